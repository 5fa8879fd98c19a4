namespace Windsock.Game.Missions;

/// <summary>Marks the result panel.</summary>
public sealed class MissionWinBehaviour : Component;
