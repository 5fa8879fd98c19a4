namespace Windsock.Platform.Ui;

/// <summary>A sprite tinted by <see cref="Graphic.Color"/>, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The fraction that shows, 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    public FillMode FillMode { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Above 0, the pointer goes through wherever the stretched sprite is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    internal bool IsClearAt(Vector2 pixel)
    {
        if (AlphaHitThreshold <= 0f || Sprite is null)
            return false;
        Vector2 fraction = (Rect.ScreenToLocal(pixel) - Rect.LocalRect.Min) / Rect.LocalRect.Size;
        return Sprite.AlphaAt(new Vector2(fraction.X, 1f - fraction.Y) * Sprite.Size) < AlphaHitThreshold;
    }

    internal override void Draw(UiPainter painter)
    {
        Rect box = Rect.LocalRect;
        if (KeepsAspect && Sprite is { Border: 0f })
            box = box.Fitting(Sprite.Size);

        if (FillAmount >= 1f)
            DrawWhole(painter, box);
        else if (FillMode == FillMode.Clockwise)
            DrawSweep(painter, box);
        else if (FillMode == FillMode.FromLeft)
            DrawBetween(painter, box, box.Min + new Vector2(box.Width * FillAmount, 0f), -Vector2.UnitX, -Vector2.UnitX);
        else
            DrawBetween(painter, box, box.Min + new Vector2(0f, box.Height * FillAmount), -Vector2.UnitY, -Vector2.UnitY);
    }

    /// <summary>Only convex shapes can clip, so the sweep is drawn in halves.</summary>
    private void DrawSweep(UiPainter painter, Rect box)
    {
        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        bool pastHalf = FillAmount > 0.5f;
        if (pastHalf)
            DrawBetween(painter, box, box.Centre, Vector2.UnitX, Vector2.UnitX);
        DrawBetween(painter, box, box.Centre, pastHalf ? -Vector2.UnitX : Vector2.UnitX, new Vector2(-cos, sin));
    }

    /// <summary>Draws what lies on the inner side of two lines through a point.</summary>
    private void DrawBetween(UiPainter painter, Rect box, Vector2 point, Vector2 inward, Vector2 otherInward)
    {
        if (FillAmount <= 0f)
            return;
        int outer = painter.Clip.Count;
        painter.ClipTo(point, inward);
        painter.ClipTo(point, otherInward);
        DrawWhole(painter, box);
        painter.Clip.Restore(outer);
    }

    private void DrawWhole(UiPainter painter, Rect box)
    {
        if (Sprite is null)
            painter.Fill(box, Color);
        else
            painter.DrawSprite(Sprite, box, Color);
    }
}
