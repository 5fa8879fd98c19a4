namespace Windsock.Game.World;

/// <summary>A developer's tool: removes its object on its first frame, for what helps only while the scene is built.</summary>
public sealed class DestroyIfNotDebug : Component
{
    protected override void OnFirstFrame() => Owner.Remove();
}
