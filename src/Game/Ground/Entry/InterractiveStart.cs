namespace Windsock.Game.Ground;

/// <summary>Marks the volume at a vehicle's door.</summary>
public sealed class InterractiveStart : Component;
