/*
 * Drapes a grid of points over an aircraft and builds a mesh from it. Supports samples the body,
 * wing, fin and tailplane, and Drape gives each grid point the greatest height that any support
 * allows, but never less than just above the ground. Build then joins neighbouring points and
 * leaves out the cells that lie flat.
 */
namespace Windsock.Content.Aircraft;

/// <summary>A sheet thrown over an aircraft: it lies on the highest parts and hangs down to the ground between them.</summary>
internal static class TarpaulinShape
{
    private const int Cells = 44;
    private const float Margin = 1.6f;

    /// <summary>Metres that the sheet falls for each metre away from what holds it up.</summary>
    private const float Fall = 1.9f;

    public static Mesh Build(Airframe airframe)
    {
        // Kept as an array because each of the 2025 grid points searches all of it.
        Vector3[] supports = [.. Supports(airframe)];
        float ground = -airframe.Gear.Height;
        // The nose is at Z = 0 and the tail at minus the length, so the sheet has two margins
        // behind and one ahead.
        var corner = new Vector3(-airframe.Span / 2f - Margin, 0f, -airframe.Length - 2f * Margin);
        var cell = new Vector3(airframe.Span + 2f * Margin, 0f, airframe.Length + 3f * Margin) / Cells;
        Vector3[][] grid = [.. Enumerable.Range(0, Cells + 1)
            .Select(row => Enumerable.Range(0, Cells + 1).Select(column => Drape(column, row)).ToArray())];
        return MeshBuilder.Make(mesh =>
        {
            for (int row = 0; row < Cells; row++)
            {
                for (int column = 0; column < Cells; column++)
                {
                    Vector3[] quad = [grid[row][column], grid[row + 1][column], grid[row + 1][column + 1], grid[row][column + 1]];
                    // Drape never goes below 0.02 above the ground, so cells wholly on the ground
                    // fail this test. Every eleventh row is a yellow stripe, four in all.
                    if (quad.Any(point => point.Y > ground + 0.05f))
                        mesh.Quad(quad[0], quad[1], quad[2], quad[3], row % 11 == 9 ? Palette.Yellow : Palette.Navy.Shaded(1.6f));
                }
            }
        });

        Vector3 Drape(int column, int row)
        {
            Vector3 point = corner + cell * new Vector3(column, 0f, row);
            // Supports cover only the centre and the right, so the left looks up its mirror image.
            // The folds use the real X and differ between sides.
            Vector3 mirrored = point with { X = MathF.Abs(point.X) };
            float folds = 1f + 0.18f * MathF.Sin(3.1f * point.X + 2.3f * point.Z);
            // The first 0.35 m from a support is level. With folds at 1, a support 2 m high gives
            // 0.1 m at a distance of 1.35 m.
            float height =
                supports.Max(support => support.Y - Fall * folds * MathF.Max((support - mirrored).Flat.Length() - 0.35f, 0f));
            return point with { Y = MathF.Max(height, ground + 0.02f) };
        }
    }

    private static IEnumerable<Vector3> Supports(Airframe airframe)
    {
        const int Steps = 16;
        for (int i = 0; i <= 2 * Steps; i++)
        {
            float station = airframe.Length * i / (2 * Steps);
            yield return Airframe.Point(station, airframe.Body.TopAt(station));
        }

        // OfType skips surfaces that are null.
        foreach (Surface surface in new[] { airframe.Wing, airframe.Fin, airframe.Tailplane }.OfType<Surface>())
        {
            // Counts 17 places along the span with 5 across the chord each: i = 7 gives 1/16 of
            // the span and half the chord.
            for (int i = 0; i < (Steps + 1) * 5; i++)
                yield return surface.PointAt(i / 5 / (float)Steps, i % 5 / 4f);
        }
    }
}
