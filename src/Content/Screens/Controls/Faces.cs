/*
 * Draws the art of the controls as sprites, each a size and a routine that paints on a canvas of
 * that size. The fixed pieces are static properties, while Tile makes a new face for each icon,
 * caption and colouring. The dials differ only in the name and marks they pass to Dial, and Write
 * centres the text for both dials and tiles. Several sizes here are repeated where the sprites are
 * placed, so the two have to change together.
 */
using SkiaSharp;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Controls;

/// <summary>The art of the controls and instruments. Dials are drawn on a 100 x 100 grid.</summary>
public static class Faces
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the sprites that paint with
    /// it.
    /// </summary>
    private static readonly Color Metal = Color.Hex(0xD5DDE8);

    public static Sprite Gear { get; } = Icons.Draw(Icons.Circle(12f, 16f, 6.5f) + Icons.Circle(12f, 16f, 2.5f), "M12 3v7M6 3h12");
    public static Sprite Tower { get; } = Icons.Draw("M4 6h16l-3 7H7zM10 14h4l1 9H9z", "M12 1v4");
    public static Sprite PlainDial { get; } = Dial("", []);
    /// <summary>
    /// Marks run from -110 to 90 degrees in steps of 20, and each fifth has a figure: 0 at -110, 50
    /// at -10, 100 at 90.
    /// </summary>
    public static Sprite PowerDial { get; } = Dial("POWER", Enumerable.Range(0, 11).Select(i => (i * 20f - 110f, i % 5 == 0 ? $"{i * 10}" : "")));
    /// <summary>
    /// Twenty marks 18 degrees apart, with a figure on every other one: i = 6 puts 3 at 108
    /// degrees.
    /// </summary>
    public static Sprite AltitudeDial { get; } = Dial("ALT m", Enumerable.Range(0, 20).Select(i => (i * 18f, i % 2 == 0 ? $"{i / 2}" : "")));

    /// <summary>
    /// Marks cover 40 to 230 in tens, with figures at 40, 80, 120, 160 and 200. The angles come
    /// from ToolSpeed, so the scale cannot drift from its NeedleAngle.
    /// </summary>
    public static Sprite SpeedDial { get; } =
        Dial("SPEED", Enumerable.Range(4, 20).Select(i => (ToolSpeed.NeedleAngle(i * 10f), i % 4 == 0 ? $"{i * 10}" : "")));

    /// <summary>
    /// Points straight up from the middle of the same 100 x 100 grid as the dials, so turning it
    /// about its centre sweeps the scale.
    /// </summary>
    public static Sprite Needle { get; } = new(100f, 100f, canvas =>
    {
        canvas.FillPath("M50 9l2.2 41h-4.4z", Theme.Accent);
        canvas.FillPath(Icons.Circle(50f, 50f, 4f), Metal);
    });

    public static Sprite Wings { get; } = new(100f, 100f, canvas =>
    {
        // The same line is stroked twice, and the wider one below shows as a 1.25 border on either
        // side.
        canvas.StrokePath("M22 50h18l10 7l10 -7h18", Theme.Ink, 5.5f);
        canvas.StrokePath("M22 50h18l10 7l10 -7h18", Theme.Accent, 3f);
    });

    /// <summary>
    /// The horizon lies at mid height, 145, with rungs 10, 20 and 30 units to either side.
    /// AddHorizon shows the card at this same size with a pitch ratio of 1.
    /// </summary>
    public static Sprite Horizon { get; } = new(110f, 290f, canvas =>
    {
        canvas.FillPath("M0 0h110v145H0z", Color.Hex(0x3C95E6));
        canvas.FillPath("M0 145h110v145H0z", Color.Hex(0x96633A));
        canvas.StrokePath("M0 145h110M47 135h16M41 125h28M47 115h16M47 155h16M41 165h28M47 175h16", Color.White, 1.4f);
    });

    public static Sprite StickBase { get; } = new(100f, 100f, canvas =>
    {
        canvas.FillPath(Icons.Circle(50f, 50f, 49f), Theme.Panel);
        // The inner ring marks the knob's travel: on a disc 190 wide, radius 33 becomes about 63,
        // half of the 124-wide travel box.
        canvas.StrokePath(Icons.Circle(50f, 50f, 49f) + Icons.Circle(50f, 50f, 33f), Theme.Line, 0.8f);
        canvas.StrokePath("M46 11l4 -4l4 4M46 89l4 4l4 -4M11 46l-4 4l4 4M89 46l4 4l-4 4", Theme.Muted, 1.6f);
    });

    public static Sprite Yoke { get; } = new(104f, 78f, canvas =>
    {
        canvas.StrokePath("M16 12C6 40 12 56 32 53H72C92 56 98 40 88 12", Metal, 13f);
        canvas.FillPath(Icons.Box(30f, 36f, 44f, 30f, 9f), Metal);
        canvas.FillPath(Icons.Circle(16f, 12f, 4f) + Icons.Circle(88f, 12f, 4f), Theme.Bad);
        canvas.FillPath(Icons.Circle(52f, 51f, 6f), Theme.Raised);
    });

    public static Sprite Joystick { get; } = new(104f, 78f, canvas =>
    {
        canvas.StrokePath("M52 30v34M40 70h24", Metal, 15f);
        canvas.FillPath(Icons.Box(36f, 3f, 32f, 32f, 12f), Metal);
        canvas.FillPath(Icons.Circle(52f, 16f, 6f), Theme.Bad);
    });

    public static Sprite Tile(Sprite icon, string caption, Vector2 size, Color back, Color ink) => new(size.X, size.Y, canvas =>
    {
        // The half-unit inset keeps the whole 1-wide outline inside the sprite.
        string outline = Icons.Box(0.5f, 0.5f, size.X - 1f, size.Y - 1f, 10f);
        canvas.FillPath(outline, back);
        canvas.StrokePath(outline, Theme.Line, 1f);
        Write(canvas, caption.ToUpperInvariant(), new Vector2(size.X / 2f, size.Y * 0.81f), size.X < 60f ? 9.5f : 12f, ink);

        // The icon is centred at 41% of the height, above the caption at 81%. On a 62 x 84 tile it
        // is about 28.5 wide, centred near y = 34.
        float side = MathF.Min(size.X, size.Y) * 0.46f;
        // SrcIn keeps the icon's coverage and replaces its colours with the ink. It acts on the
        // layer as a whole when Restore puts it down, which also undoes the shift and scale.
        using var tint = SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(paint);
        canvas.Translate((size.X - side) / 2f, size.Y * 0.41f - side / 2f);
        // One factor, taken from the width, serves both axes, so the icon is expected to be
        // square.
        canvas.Scale(side / icon.Size.X);
        icon.Draw(canvas);
        canvas.Restore();
    });

    /// <summary>A dial with a mark at each angle, clockwise from the top; those with a figure are longer.</summary>
    private static Sprite Dial(string name, IEnumerable<(float Angle, string Figure)> marks) => new(100f, 100f, canvas =>
    {
        canvas.FillPath(Icons.Circle(50f, 50f, 48f), Color.Hex(0x0A1226));
        canvas.StrokePath(Icons.Circle(50f, 50f, 48f), Color.Hex(0x5B7399), 3f);
        Write(canvas, name, new Vector2(50f, 37f), 7.5f, Theme.Muted);
        foreach (var (angle, figure) in marks)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            // Sine goes to x and minus cosine to y because y grows downwards: 0 degrees is the top
            // and 90 the right.
            Vector2 At(float radius) => new(50f + sin * radius, 50f - cos * radius);
            Vector2 inner = At(figure.Length > 0 ? 40f : 42.5f), outer = At(45f);
            // The path needs a point as its decimal mark, which the player's culture might not
            // give.
            canvas.StrokePath(FormattableString.Invariant($"M{inner.X} {inner.Y}L{outer.X} {outer.Y}"), Color.White, 1.3f);
            Write(canvas, figure, At(31.5f), 8.5f, Color.White);
        }
    });

    private static void Write(SKCanvas canvas, string text, Vector2 middle, float size, Color color)
    {
        using SKFont font = Fonts.Create(size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // DrawText takes the baseline, so half the height of a capital is added to bring capitals
        // level with the middle.
        canvas.DrawText(text, middle.X, middle.Y + size * Fonts.CapHeight / 2f, SKTextAlign.Center, font, paint);
    }
}
