namespace Windsock.Game.World;

/// <summary>Scrolls a texture sideways.</summary>
public sealed class TextureAnimator : TextureMover
{
    protected override void Move() => curPos.X = Advanced(curPos.X, 1f);
}
