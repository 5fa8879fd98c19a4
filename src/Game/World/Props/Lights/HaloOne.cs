namespace Windsock.Game.World;

/// <summary>Marks one halo of a <see cref="RunwayLight"/>.</summary>
public sealed class HaloOne : Component;
