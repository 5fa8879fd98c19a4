namespace Windsock.Platform.Ui;

/// <summary>Hides whatever its object's descendants draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class Mask : Component
{
    private const int SidesPerCorner = 12;

    /// <summary>In canvas units; half the rectangle's size or more makes a round mask.</summary>
    public float CornerRadius { get; set; }

    internal void Apply(UiPainter painter, Rect box)
    {
        float radius = MathF.Min(CornerRadius, MathF.Min(box.Width, box.Height) / 2f);
        int sides = radius > 0f ? 4 * SidesPerCorner : 4;
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            var outward = new Vector2(cos, sin);
            Vector2 cornerCentre = box.Centre + Vector2.CopySign(box.Size / 2f - new Vector2(radius), outward);
            painter.ClipTo(cornerCentre + outward * radius, -outward);
        }
    }
}
