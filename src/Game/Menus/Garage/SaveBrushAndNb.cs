namespace Windsock.Game.Menus;

public sealed partial class TexturePainter
{
    /// <summary>A placed sprite: its object, its number within its stroke (from 1), and whether it is a decal.</summary>
    public sealed record SaveBrushAndNb(SceneObject tBrush, int nbBrushed, bool isDecal);
}
