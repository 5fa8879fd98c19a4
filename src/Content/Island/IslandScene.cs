namespace Windsock.Content.Island;

/// <summary>The parts of a built island that the game's components refer to.</summary>
public sealed record IslandScene(SceneObject Root, Terrain Terrain, SceneObject WaterContainer);
