/*
 * Paints the livery's pattern over the base colour of one side view, before the fin, panes and
 * windows go on top. Each pattern is built from three shapes: Band follows the fuselage between
 * two levels, Hoop is an upright ring, and Slash leans with the fin. All work in metres, and their
 * ends may overshoot the view because Paint clips it. A pattern without a case leaves the base
 * colour.
 */
using SkiaSharp;

namespace Windsock.Content.Aircraft;

// The colours on the fuselage.
internal sealed partial class PaintSheet
{
    private Hull Body => _airframe.Body;

    private void PaintPattern(SKCanvas canvas)
    {
        float length = Body.Length;
        switch (_livery.Pattern)
        {
            case LiveryPattern.Cheatline:
                Band(canvas, _livery.Main, _ => 0.34f, _ => 0.49f);
                Band(canvas, _livery.Accent, _ => 0.26f, _ => 0.305f);
                break;
            case LiveryPattern.Belly:
                // A level of -9 lies nine hull heights below the bottom, so the colour has no
                // lower edge on the fuselage.
                Band(canvas, _livery.Main, _ => -9f, _ => 0.4f);
                Band(canvas, _livery.Accent, _ => 0.4f, _ => 0.45f);
                break;
            case LiveryPattern.Wave:
                Band(canvas, _livery.Main, _ => -9f, station => Swell(station, 0f));
                // The accent's lower edge leaves 0.03 of base colour above the main one. Its upper
                // edge runs ahead by 0.03 of the length, so the stripe widens as it climbs: at
                // 0.675 of the length it spans 0.555 to 0.669.
                Band(canvas, _livery.Accent, station => Swell(station, 0f) + 0.03f, station => Swell(station, 0.03f) + 0.08f);
                break;
            case LiveryPattern.Sash:
                Slash(canvas, _livery.Main, FinStation, 2f * length);
                Slash(canvas, _livery.Accent, FinStation - 0.035f * length, FinStation - 0.012f * length);
                break;
            case LiveryPattern.Sunburst:
                // Each ray has no width at the nose and reaches 0.16 to either side at the full
                // length, so the middle one ends between 0.34 and 0.66. The hoop drawn afterwards
                // covers the points where they start.
                foreach (float level in (float[])[0.12f, 0.5f, 0.88f])
                    Band(canvas, _livery.Main, station => level - 0.16f * station / length, station =>
                        level + 0.16f * station / length);
                Hoop(canvas, _livery.Accent, -1f, 0.05f * length);
                break;
            case LiveryPattern.Squadron:
                Hoop(canvas, _livery.Main, -1f, 0.135f * length);
                Hoop(canvas, _livery.Accent, 0.135f * length, 0.145f * length);
                Hoop(canvas, _livery.Accent, 0.7f * length, 0.725f * length);
                break;
        }

        float Swell(float station, float lead) =>
            0.3f + 0.9f * MathF.Pow(Maths.InverseLerp(0.45f, 0.9f, station / length + lead), 2f);
    }

    /// <summary>
    /// Stations grow towards the tail while z grows forwards, hence the sign.
    /// </summary>
    private float FinStation => -_airframe.Fin.Root.Z;

    /// <summary>A stripe along the fuselage between two levels, where 0 is its bottom and 1 its top.</summary>
    private void Band(SKCanvas canvas, Color color, Func<float, float> lower, Func<float, float> upper)
    {
        Fill(canvas, color, Edge(lower).Concat(Edge(upper).Reverse()));

        IEnumerable<Vector2> Edge(Func<float, float> level) => Line(_view.X, _view.Max.X, station =>
        {
            // Ahead of the cabin a stripe stays level instead of following the nose.
            float section = MathF.Max(station, 0.42f * Body.Length);
            // Lerp does not clamp, so levels below 0 or above 1 reach past the hull. The level is
            // still asked for at the true station, so a curve keeps its shape ahead of the cabin.
            return float.Lerp(Body.BottomAt(section), Body.TopAt(section), level(station));
        });
    }

    private void Hoop(SKCanvas canvas, Color color, float from, float to) =>
        Fill(canvas, color, new(from, _view.Y), new(from, _view.Max.Y), new(to, _view.Max.Y), new(to, _view.Y));

    /// <summary>A band that leans back as the fin does, between two stations on the top of the fuselage.</summary>
    private void Slash(SKCanvas canvas, Color color, float from, float to)
    {
        // At the height of the fin's root the stations hold as given; 2 m lower, the edge lies 1.7
        // m further forward.
        Fill(canvas, color, Lean(from, _view.Y), Lean(from, _view.Max.Y), Lean(to, _view.Max.Y), Lean(to, _view.Y));

        Vector2 Lean(float station, float y) => new(station + 0.85f * (y - _airframe.Fin.Root.Y), y);
    }
}
