namespace Windsock.Game.World;

/// <summary>What the props react to.</summary>
internal static class PropContacts
{
    /// <summary>A vehicle is on the player's layer while it is the one being driven or flown.</summary>
    public static bool IsVehicle(this Collider collider) => collider.Owner.Layer is Layers.Vehicles or Layers.PlayerVehicle;
}
