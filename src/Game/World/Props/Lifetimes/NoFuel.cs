namespace Windsock.Game.World;

/// <summary>A notice that goes away after 1.8 s.</summary>
public sealed class NoFuel : Component
{
    protected override void OnFirstFrame() => Owner.Remove(1.8f);
}
