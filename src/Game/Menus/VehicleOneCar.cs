namespace Windsock.Game.Menus;

/// <summary>A car's record in the catalogue.</summary>
public sealed class VehicleOneCar : VehicleOne
{
    public Config.CarEnum Id;

    public override int GetID() => (int)Id;

    public override bool IsUnlocked() => HasUnlockMark;
}
