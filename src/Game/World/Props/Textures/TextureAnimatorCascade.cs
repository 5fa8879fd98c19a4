namespace Windsock.Game.World;

/// <summary>Scrolls a texture lengthways, as falling water does.</summary>
public sealed class TextureAnimatorCascade : TextureMover
{
    protected override void Move() => curPos.Y = Advanced(curPos.Y, 1f);
}
