namespace Windsock.Game.World;

/// <summary>Marks a runway for <see cref="ManageObject"/>.</summary>
public sealed class DistanceRunway : Component;

/// <summary>Marks scenery of ordinary size.</summary>
public sealed class DistanceObject : Component;

/// <summary>Marks small scenery.</summary>
public sealed class DistanceObjectMini : Component;

/// <summary>Marks scenery that belongs to a mission.</summary>
public sealed class DistanceObjectMission : Component;

/// <summary>Marks scenery of the race circuit.</summary>
public sealed class DistanceObjectTrack : Component;
