/*
 * Paints the fin's area of one side view and the emblem on it. Paint calls PaintFin for each view
 * after the fuselage pattern, so the fin colour covers any stripe that reaches above the hull. The
 * area is clipped to what lies above the skyline, not to the fin's outline, as the projected mesh
 * shows only the part it covers. PaintEmblem then draws in units of the emblem's radius.
 */
using SkiaSharp;

namespace Windsock.Content.Aircraft;

// The fin and its emblem.
internal sealed partial class PaintSheet
{
    /// <summary>Where on the fin the emblem sits, as a fraction of its height.</summary>
    private const float EmblemHeight = 0.56f;

    /// <summary>
    /// Works in metres with y upwards, as set by Paint. Save and Restore enclose the clip and the
    /// emblem's scale, which would otherwise carry over to the panes and windows painted next.
    /// </summary>
    private void PaintFin(SKCanvas canvas)
    {
        Surface fin = _airframe.Fin;
        Vector3 centre = fin.PointAt(EmblemHeight, 0.52f);
        // The tighter of chord and height decides: a chord of 2 m and a reach of 2 m allow 0.72
        // and 0.54, so the radius is 0.54 m.
        float radius = MathF.Min(0.36f * fin.PlanAt(EmblemHeight).Chord, 0.27f * fin.Reach);
        float clearance = 0.002f * Body.Length;
        using SKPath aboveHull = Outline(
            [.. Line(FinStation, _view.Max.X, station => Skyline(station) + clearance), _view.Max, new(FinStation, _view.Max.Y)]);

        canvas.Save();
        canvas.ClipPath(aboveHull, antialias: true);
        canvas.DrawColor(_livery.Main);
        canvas.Translate(-centre.Z, centre.Y);
        canvas.Scale(radius);
        PaintEmblem(canvas, _livery.Accent, _livery.Base);
        canvas.Restore();
    }

    /// <summary>
    /// Body is appended without a test, so Max has a value even where no bulge covers the station.
    /// </summary>
    private float Skyline(float station) =>
        _airframe.Bulges.Where(hull => hull.Covers(station)).Append(Body).Max(hull => hull.TopAt(station));

    /// <summary>Draws the emblem about a circle of radius 1.</summary>
    private void PaintEmblem(SKCanvas canvas, Color first, Color second)
    {
        // The colour drawn later lies on top where shapes overlap. An emblem without a case leaves
        // the fin plain.
        switch (_livery.Emblem)
        {
            case Emblem.Stripes:
                Ribbon(canvas, second, 0.5f, x => 0.15f + 0.15f * x);
                Ribbon(canvas, first, 0.26f, x => -0.3f + 0.15f * x);
                break;
            case Emblem.Waves:
                // The lambda captures i, which is sound because Fill reads all the points before
                // the loop moves on.
                for (int i = -1; i <= 1; i++)
                    Ribbon(canvas, i == 0 ? first : second, 0.3f, x => 0.6f * i + 0.2f * MathF.Sin(3f * x));
                break;
            case Emblem.Roundel:
                // Equal radii turn the spikes into a polygon of 48 corners, which passes for a
                // circle.
                Fill(canvas, second, Spiked(24, 1f, 1f));
                Fill(canvas, first, Spiked(24, 0.55f, 0.55f));
                break;
            case Emblem.Star:
                Fill(canvas, first, Spiked(5, 1.1f, 0.45f));
                break;
            case Emblem.Sun:
                Fill(canvas, second, Spiked(12, 1.1f, 0.68f));
                Fill(canvas, first, Spiked(24, 0.52f, 0.52f));
                break;
            case Emblem.Bird:
                // Smaller x is nearer the nose in both views, so the bird points forward on either
                // side.
                Fill(canvas, second, new(-1.15f, -0.45f), new(-0.3f, -0.3f), new(0.75f, 1.1f), new(0.45f, -0.35f),
                    new(1.1f, -0.8f), new(0f, -0.75f));
                Fill(canvas, first, new(-0.45f, -0.15f), new(-0.2f, 0.85f), new(0.02f, 0.4f));
                break;
            case Emblem.Chevrons:
                Fill(canvas, second, Chevron(-0.9f));
                Fill(canvas, first, Chevron(-0.1f));
                break;
            case Emblem.Checks:
                // There are 11 columns and 9 rows. The odd column count makes every second index a
                // chequerboard: 10 ends row 0 at column 10, and 12 falls in row 1 at column 1.
                for (int i = 0; i < 99; i += 2)
                    Fill(canvas, first, Square(new Vector2(i % 11 - 5.5f, i / 11 - 4.5f)).Select(corner => corner * 0.7f));
                break;
        }

        static Vector2[] Chevron(float x) => [new(x, 0f), new(x + 0.7f, 0.85f), new(x + 1.2f, 0.85f), new(x + 0.5f, 0f),
            new(x + 1.2f, -0.85f), new(x + 0.7f, -0.85f)];
        static Vector2[] Square(Vector2 at) => [at, at + Vector2.UnitX, at + Vector2.One, at + Vector2.UnitY];
    }

    /// <summary>
    /// The lower edge runs backwards, so that the outline goes round the ribbon without crossing
    /// itself.
    /// </summary>
    private static void Ribbon(SKCanvas canvas, Color color, float width, Func<float, float> middleAt) =>
        Fill(canvas, color, Line(-4f, 4f, x => middleAt(x) + width / 2f).Concat(Line(4f, -4f, x => middleAt(x) - width / 2f)));

    /// <summary>
    /// Corners alternate between the two radii at steps of 180 / points degrees, which is 36 for a
    /// star of five.
    /// </summary>
    private static IEnumerable<Vector2> Spiked(int points, float outer, float inner) =>
        Enumerable.Range(0, 2 * points).Select(i => Vector3.FromBearing(i * 180f / points).XZ * (i % 2 == 0 ? outer : inner));
}
