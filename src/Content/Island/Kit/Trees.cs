/*
 * Builds the plants' low-polygon meshes once, as static values, and plants them through the
 * extension on Site. Each mesh is modelled round its foot at the origin with Y up, so planting
 * takes only a place, a turn and a scale. Tree appends the chosen mesh to the site's trim and adds
 * a solid body for it.
 */
namespace Windsock.Content.Island.Kit;

/// <summary>The plants' meshes.</summary>
internal static class Trees
{
    public static Mesh Broadleaf { get; } = Crowned(Palette.Leaves);
    public static Mesh Cherry { get; } = Crowned(Palette.Pink);

    /// <summary>
    /// Four-sided and without a trunk, yet as wide as the crown from Crowned and nearly as tall
    /// (12.5 against 12.2), so the two outlines roughly match.
    /// </summary>
    public static Mesh FarBroadleaf { get; } =
        MeshBuilder.Make(mesh =>
            mesh.Loft([Ring(2f, 5f, 4), Ring(11.5f, 2.6f, 4), Ring(12.5f, 0f, 4)], Palette.Leaves, true, capped: false));

    public static Mesh Pine { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Loft([Ring(-1f, 0.5f, 4), Ring(4f, 0.4f, 4)], Palette.Wood, capped: false);
        // Tiers overlap: the bases are at 2.5, 6.5 and 10.5, the tips at 10, 13.5 and 17. FarPine
        // ends at 17 too.
        for (int tier = 0; tier < 3; tier++)
            mesh.Loft([Ring(2.5f + tier * 4f, 4.6f - tier * 1.1f, 6), Ring(10f + tier * 3.5f, 0f, 6)],
                Palette.Pine.Shaded(1f + tier * 0.12f));
    });

    public static Mesh FarPine { get; } =
        MeshBuilder.Make(mesh =>
            mesh.Loft([Ring(1.5f, 5f, 4), Ring(17f, 0f, 4)], Palette.Pine.Shaded(1.1f), true, capped: false));

    public static Mesh Palm { get; } = MeshBuilder.Make(mesh =>
    {
        var top = new Vector3(1.2f, 10f, 0f);
        mesh.Cylinder(Vector3.Down, top, 0.4f, Palette.Wood, 0.25f, 6);
        for (int frond = 0; frond < 7; frond++)
        {
            using MeshBuilder.Placement turn = mesh.At(top, frond * 51f);
            Vector3 left = new(-1f, 0.9f, 2.6f), right = new(1f, 0.9f, 2.6f), tip = new(0f, -1.2f, 5.6f);
            // The two quads take the same corners in opposite order, so a frond shows from both
            // sides, each in its own green.
            mesh.Quad(Vector3.Zero, left, tip, right, Palette.Green);
            mesh.Quad(Vector3.Zero, right, tip, left, Palette.Leaves);
        }
    });

    public static Mesh Cactus { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(Vector3.Down, Vector3.Up * 6f, 0.55f, Palette.Leaves, 0.45f, 5);
        mesh.Box(new Vector3(0f, 2.8f, 0f), new Vector3(3.2f, 0.6f, 0.6f), Palette.Leaves);
        mesh.Cylinder(new(1.5f, 2.5f, 0f), new(1.5f, 5f, 0f), 0.38f, Palette.Leaves, sides: 4);
        mesh.Cylinder(new(-1.5f, 2.5f, 0f), new(-1.5f, 4.3f, 0f), 0.38f, Palette.Leaves, sides: 4);
    });

    public static Mesh Tuft { get; } = MeshBuilder.Make(mesh =>
    {
        // Lit like the ground, and in both windings, so that a blade looks the same from every side.
        for (int blade = 0; blade < 4; blade++)
        {
            using MeshBuilder.Placement turn = mesh.At(Vector3.Zero, blade * 97f);
            int left = mesh.Corner(new Vector3(-0.09f, 0f, 0.05f), Vector3.Up, Palette.Leaves);
            int right = mesh.Corner(new Vector3(0.09f, 0f, 0.05f), Vector3.Up, Palette.Leaves);
            int tip = mesh.Corner(new Vector3(0f, 0.6f + blade * 0.08f, 0.35f), Vector3.Up, Palette.Grass.Shaded(1.25f));
            mesh.Face(left, tip, right);
            mesh.Face(left, right, tip);
        }
    });

    extension(Site site)
    {
        /// <summary>A planted tree with a solid trunk.</summary>
        public void Tree(Mesh kind, Vector3 foot, Color tint)
        {
            using (site.Trim.At(foot, Quaternion.FromHeading(site.Roll(0f, 360f)), new Vector3(site.Roll(0.8f, 1.1f))))
                site.Trim.Append(kind, tint);
            // The body keeps one size for every kind of plant; the rolled scale does not reach it.
            site.Solid(foot, new Vector3(1f, 9f, 1f));
        }
    }

    private static Vector3[] Ring(float height, float radius, int sides) => Outlines.Circle(Vector3.Up * height, radius, sides);

    private static Mesh Crowned(Color leaves) => MeshBuilder.Make(mesh =>
    {
        mesh.Loft([Ring(-1f, 0.6f, 4), Ring(4f, 0.4f, 4)], Palette.Wood, capped: false);
        // The end rings have no radius and close the crown to points; it starts at 3, so it hides
        // the trunk's open top at 4. Shade grows by 0.07 a ring and 0.05 on odd sides: ring 2,
        // side 1 gets 0.9 + 0.14 + 0.05 = 1.09.
        mesh.Loft(
            [Ring(3f, 0f, 6), Ring(4.2f, 4.2f, 6), Ring(7.5f, 5f, 6), Ring(11f, 3f, 6), Ring(12.2f, 0f, 6)],
            (ring, side) => leaves.Shaded(0.9f + ring * 0.07f + side % 2 * 0.05f));
    });
}
