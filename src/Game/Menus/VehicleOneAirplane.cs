namespace Windsock.Game.Menus;

/// <summary>An aircraft's record in the catalogue.</summary>
public sealed class VehicleOneAirplane : VehicleOne
{
    public Config.AircraftEnum Id;

    /// <summary>A seaplane, offered only at water markers.</summary>
    public bool isWater;

    public override int GetID() => (int)Id;

    public override bool IsUnlocked() => HasUnlockMark;
}
