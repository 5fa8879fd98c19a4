/*
 * Turns a hull description into a skin by lofting rings from nose to tail. Ring shapes a unit
 * outline first and then stretches it to the hull's size at that place. Turned lofts plain circles
 * instead, for parts that need only a profile.
 */
namespace Windsock.Content.Aircraft;

/// <summary>Skins hulls.</summary>
internal static class HullShapes
{
    private const float KeelSquareness = 7f;
    private const float KeelRise = 0.42f;

    extension(MeshBuilder mesh)
    {
        public void Hull(Hull hull, Color color, int sides = 12) => mesh.Hull(hull, color, color, sides);

        /// <summary>A hull whose lowest quarter has another colour.</summary>
        public void Hull(Hull hull, Color color, Color bottom, int sides)
        {
            Vector3[][] rings = [.. hull.Profile.Rings().Select(along => Ring(hull, along, sides))];
            // Halfway through the ring's sides is the bottom, so the test measures how far a side
            // is from there: with 12 sides it picks 4 to 7.
            mesh.Loft(rings, (_, side) => MathF.Abs(side + 0.5f - sides / 2f) < sides / 6f ? bottom : color, smooth: true);
            if (!hull.HasMouth)
                return;
            Vector3 centre = Outlines.Centre(rings[0]);
            // The dark mouth is smaller than the first ring and 0.02 ahead of it, so the skin does
            // not cover it.
            mesh.Polygon([.. rings[0].Select(point => Vector3.Lerp(centre, point, 0.86f) + Vector3.Forward * 0.02f)],
                Palette.Rubber, Vector3.Forward);
        }

        /// <summary>
        /// Spins a profile of (radius, distance back) points round a fore-and-aft axis, with a colour for each band.
        /// </summary>
        public void Turned(Vector3 front, Vector2[] profile, Func<int, Color> colorOf, int sides = 14)
        {
            Vector3[][] rings =
                [.. profile.Select(point => Outlines.Ellipse(front + Vector3.Back * point.Y, point.X, point.X, sides))];
            // The ends stay open, so a profile that should be closed must end at radius 0.
            mesh.Loft(rings, (band, _) => colorOf(band), smooth: true, capped: false);
        }
    }

    private static Vector3[] Ring(Hull hull, float along, int sides)
    {
        var (width, bottom, top) = hull.Profile.At(along);
        Vector3[] round = Outlines.Ellipse(Vector3.Zero, 1f, 1f, sides, hull.Squareness);
        Vector3[] boxy = Outlines.Ellipse(Vector3.Zero, 1f, 1f, sides, KeelSquareness);
        // Both outlines need the same number of sides, since a keel swaps points by index. The
        // small margin keeps points at mid-height on the round outline despite rounding.
        return [.. round.Select((point, i) => Place(hull.HasKeel && point.Y < -0.01f ? Keeled(boxy[i]) : point))];

        // The bottom rises towards the sides into a V: the depth is full at X = 0 and 58% at X =
        // 1.
        static Vector3 Keeled(Vector3 point) => point with { Y = point.Y * (1f - KeelRise * MathF.Abs(point.X)) };

        // Narrowing acts only above the middle: 0.3 leaves 70% of the width at the very top.
        Vector3 Place(Vector3 point) => hull.Nose + new Vector3(
            point.X * (1f - hull.Narrowing * MathF.Max(point.Y, 0f)) * width * hull.Width / 2f,
            float.Lerp(bottom, top, (point.Y + 1f) / 2f) * hull.Height / 2f,
            -along * hull.Length);
    }
}
