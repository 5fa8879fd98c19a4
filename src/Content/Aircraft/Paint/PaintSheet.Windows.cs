/*
 * Paints the glass of the cockpit and the cabin's windows and doors on one side view, over the
 * pattern and fin and under the title. PaintPanes turns the glazing's edges into leaning panes,
 * and PaintRows spaces windows evenly along each row. Both draw in metres with y upwards.
 */
using SkiaSharp;

namespace Windsock.Content.Aircraft;

// The cockpit's panes, and the cabin's windows and doors.
internal sealed partial class PaintSheet
{
    private static readonly Color Reflection = Color.Lerp(Palette.Glass, Color.Hex(0x9CD2F5), 0.55f);

    private void PaintPanes(SKCanvas canvas)
    {
        Glazing glazing = _airframe.Glazing;
        float[] edges = glazing.Edges;
        float height = glazing.Brow - glazing.Sill;
        using SKShader sky = SKShader.CreateLinearGradient(
            new SKPoint(0f, glazing.Sill), new SKPoint(0f, glazing.Brow), [Palette.Glass.Shaded(0.7f), Reflection],
            SKShaderTileMode.Clamp);
        using SKPathEffect corners = SKPathEffect.CreateCorner(0.16f * height);
        using var glass = new SKPaint { Shader = sky, PathEffect = corners, IsAntialias = true };

        // Neighbouring edges bound a pane, so n edges give n - 1 panes, and fewer than two give
        // none.
        for (int pane = 0; pane + 1 < edges.Length; pane++)
        {
            float sill = glazing.Sill - (pane > 0 ? glazing.Drop : 0f);
            // Both panes at an edge draw back by this much, so the bar between them is twice as
            // wide: 0.1 m for a bulk of 1.
            float frame = 0.03f + 0.02f * _airframe.Bulk;
            using SKPath outline = Outline(
            [
                Corner(pane, sill, frame), Corner(pane, glazing.Brow, frame),
                Corner(pane + 1, glazing.Brow, -frame), Corner(pane + 1, sill, -frame),
            ]);
            canvas.DrawPath(outline, glass);
        }

        // The windscreen's pillar leans back and the last edge forward.
        Vector2 Corner(int edge, float y, float inset)
        {
            // Lean is metres back per metre above the sill, so 0.6 moves a corner 0.3 m at a
            // height of 0.5 m. Edge 1 is tested first and keeps 0.6 even when it is also the last.
            float lean = edge == 1 ? 0.6f : edge == edges.Length - 1 ? -0.5f : edge == 0 ? 0f : 0.15f;
            return new Vector2(edges[edge] + inset + lean * (y - glazing.Sill), y);
        }
    }

    private void PaintRows(SKCanvas canvas)
    {
        using SKPaint glass = Ink(Palette.Glass.Shaded(0.85f));
        using SKPaint seam = Ink(Palette.Charcoal.WithAlpha(0.45f));
        seam.IsStroke = true;
        foreach (var (from, to, y, size) in _airframe.Glazing.Rows)
        {
            // A row of 10 m with size 0.4 gives 16 gaps, so 17 windows 0.625 m apart. More than 12
            // gaps also earns a door at each end.
            int gaps = (int)MathF.Round((to - from) / (size * 1.55f));
            bool hasDoors = gaps > 12;
            seam.StrokeWidth = size * 0.12f;
            for (int i = 0; i <= gaps; i++)
            {
                float station = float.Lerp(from, to, (float)i / gaps);
                bool isDoor = hasDoors && (i == 0 || i == gaps);
                // Only the pane shrinks in a door; the door's outline keeps to the full size,
                // reaching 2 sizes below the window's centre and 1.2 above.
                float scale = isDoor ? 0.6f * size : size;
                canvas.DrawRoundRect(
                    station - 0.4f * scale, y - 0.5f * scale, 0.8f * scale, scale, 0.32f * scale, 0.32f * scale, glass);
                if (isDoor)
                    canvas.DrawRoundRect(
                        station - 0.85f * size, y - 2f * size, 1.7f * size, 3.2f * size, 0.35f * size, 0.35f * size, seam);
            }
        }
    }
}
