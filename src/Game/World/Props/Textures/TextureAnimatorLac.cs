namespace Windsock.Game.World;

/// <summary>Moves a shared material's texture in a circle, as still water does.</summary>
public sealed class TextureAnimatorLac : TextureMover
{
    public Vector2 Amplitude;
    public Vector2 curCount;

    protected override bool SharesMaterial => true;

    protected override void Move()
    {
        curCount.X = Advanced(curCount.X, Config.TwoPi);
        curPos = new Vector2(CosSinFast.Cose(curCount.X), CosSinFast.Sine(curCount.X)) * Amplitude.X;
    }
}
