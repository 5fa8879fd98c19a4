namespace Windsock.Game.World;

/// <summary>Marks one ring of a <see cref="Beacon"/>.</summary>
public sealed class BeaconRing : Component;
