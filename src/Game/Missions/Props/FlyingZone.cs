namespace Windsock.Game.Missions;

/// <summary>The air over the beach, in which the tourists see the towed banner.</summary>
public sealed class FlyingZone() : MissionVolume(Layers.Vehicles);
