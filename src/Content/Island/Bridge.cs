namespace Windsock.Content.Island;

/// <summary>A straight road bridge that runs from west to east.</summary>
/// <param name="West">The deck's western end.</param>
/// <param name="Length">Metres.</param>
/// <param name="Camber">How much higher the middle is than the ends.</param>
public sealed record Bridge(Vector3 West, float Length, float Camber)
{
    public const float Width = 13f;

    public Vector3 East => DeckAt(1f);
    public Vector3 Middle => DeckAt(0.5f);

    /// <summary>The road's surface a fraction of the way across.</summary>
    public Vector3 DeckAt(float fraction) => West + new Vector3(Length * fraction, Camber * 4f * fraction * (1f - fraction), 0f);

    public bool Carries(Vector2 point) => point.X >= West.X && point.X <= West.X + Length && MathF.Abs(point.Y - West.Z) < Width;
}
