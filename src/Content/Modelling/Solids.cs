namespace Windsock.Content.Modelling;

/// <summary>The solids that models are made of. Their faces always point outwards, whatever the order of the points given.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Skins a run of closed rings that all have the same number of points.</summary>
        public void Loft(IReadOnlyList<Vector3[]> rings, Color color, bool smooth = false, bool capped = true) =>
            mesh.Loft(rings, (_, _) => color, smooth, capped);

        /// <summary>A loft with a colour for each panel, given the ring it starts at and its place round the ring.</summary>
        public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> colorOf, bool smooth = false, bool capped = true)
        {
            int sides = rings[0].Length;
            float winding = Winding(rings);
            for (int ring = 0; ring + 1 < rings.Count; ring++)
            {
                for (int side = 0; side < sides; side++)
                    Panel(mesh, rings, ring, side, colorOf(ring, side), smooth, winding);
            }

            if (!capped)
                return;
            Cap(mesh, rings[0], colorOf(0, 0), -winding);
            Cap(mesh, rings[^1], colorOf(rings.Count - 2, 0), winding);
        }

        public void Box(Vector3 centre, Vector3 size, Color color)
        {
            Vector3 half = size / 2f;
            Side(Vector3.Right, Vector3.Up);
            Side(Vector3.Left, Vector3.Up);
            Side(Vector3.Forward, Vector3.Up);
            Side(Vector3.Back, Vector3.Up);
            Side(Vector3.Up, Vector3.Forward);
            Side(Vector3.Down, Vector3.Forward);

            void Side(Vector3 normal, Vector3 up)
            {
                Vector3 middle = centre + normal * half;
                Vector3 across = Vector3.Cross(normal, up) * half;
                Vector3 along = up * half;
                mesh.Quad(middle - across - along, middle - across + along, middle + across + along, middle + across - along, color);
            }
        }

        /// <summary>A block standing on <paramref name="foot"/> whose top has another size (x, z): a roof, a pyramid, a plinth.</summary>
        public void Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Color color) =>
            mesh.Loft([Outlines.Rectangle(foot, bottom.X, bottom.Y), Outlines.Rectangle(foot + Vector3.Up * height, top.X, top.Y)], color);

        /// <summary>A flat outline pushed along a vector.</summary>
        public void Extrude(Vector3[] outline, Vector3 push, Color color) => mesh.Loft([outline, [.. outline.Select(p => p + push)]], color);

        /// <summary>A rod between two points; with an end radius, a cone. Four sides make a square beam.</summary>
        public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 10)
        {
            using (mesh.At(from, Quaternion.Between(Vector3.Up, to - from)))
                mesh.Lathe([new(radius, 0f), new(endRadius ?? radius, Vector3.Distance(from, to))], color, sides, smooth: sides >= 8);
        }

        /// <summary>Spins a profile of (radius, height) points round the y axis.</summary>
        public void Lathe(Vector2[] profile, Color color, int sides = 12, bool smooth = true) =>
            mesh.Loft([.. profile.Select(point => Outlines.Circle(Vector3.Up * point.Y, point.X, sides))], color, smooth);

        public void Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides = 10, bool smooth = true)
        {
            int bands = Math.Max(2, sides * 2 / 3);
            Vector2[] profile = [.. Enumerable.Range(0, bands + 1).Select(band => Vector3.FromBearing(band * 180f / bands).XZ)];
            using (mesh.At(centre, scale: radii))
                mesh.Lathe(profile, color, sides, smooth);
        }

        public void Sphere(Vector3 centre, float radius, Color color, int sides = 10, bool smooth = true) =>
            mesh.Ellipsoid(centre, new Vector3(radius), color, sides, smooth);

        /// <summary>A ring round the z axis.</summary>
        public void Torus(Vector3 centre, float radius, float thickness, Color color, int segments = 20, int sides = 6)
        {
            Vector3[] section = Outlines.Ellipse(Vector3.Right * radius, thickness, thickness, sides);
            IEnumerable<Quaternion> turns = Enumerable.Range(0, segments + 1).Select(i => Quaternion.FromHeading(i * 360f / segments));
            using (mesh.At(centre, Quaternion.FromEuler(90f, 0f, 0f)))
                mesh.Loft([.. turns.Select(turn => section.Select(point => turn * point).ToArray())], color, smooth: true, capped: false);
        }
    }

    /// <summary>1 when the rings' fronts point the way the loft runs, else -1.</summary>
    private static float Winding(IReadOnlyList<Vector3[]> rings)
    {
        float volume = 0f;
        for (int i = 1; i < rings.Count; i++)
        {
            Vector3 area = Outlines.AreaNormal(rings[i - 1]) + Outlines.AreaNormal(rings[i]);
            volume += Vector3.Dot(area, Outlines.Centre(rings[i]) - Outlines.Centre(rings[i - 1]));
        }

        return Maths.Sign(volume);
    }

    private static void Panel(MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, int ring, int side, Color color, bool smooth, float winding)
    {
        int sides = rings[0].Length;
        int next = (side + 1) % sides;
        Vector3 flat = Vector3.Cross(rings[ring + 1][next] - rings[ring][side], rings[ring + 1][side] - rings[ring][next]);
        int a = Corner(ring, side);
        int b = winding > 0f ? Corner(ring, next) : Corner(ring + 1, side);
        int c = Corner(ring + 1, next);
        int d = winding > 0f ? Corner(ring + 1, side) : Corner(ring, next);

        // Where a ring has shrunk to a point, one of the two triangles has no area.
        if (!Pinched(winding > 0f ? ring : ring + 1))
            mesh.Face(a, b, c);
        if (!Pinched(winding > 0f ? ring + 1 : ring))
            mesh.Face(a, c, d);

        bool Pinched(int r) => Vector3.DistanceSquared(rings[r][side], rings[r][next]) < 1e-12f;

        int Corner(int r, int s) => mesh.Corner(rings[r][s], winding * (smooth && !Pinched(r) ? Rounded(r, s) : flat), color);

        Vector3 Rounded(int r, int s) => Vector3.Cross(
            rings[r][(s + 1) % sides] - rings[r][(s + sides - 1) % sides],
            rings[Math.Min(r + 1, rings.Count - 1)][s] - rings[Math.Max(r - 1, 0)][s]);
    }

    private static void Cap(MeshBuilder mesh, Vector3[] ring, Color color, float side)
    {
        Vector3 area = Outlines.AreaNormal(ring);
        if (area.Length() > 1e-7f)
            mesh.Polygon(ring, color, area * side);
    }
}
