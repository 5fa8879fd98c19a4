/*
 * Builds the cockpit mesh round the pilot's eyes, with +Z ahead and Vector3.Back facing him. Build
 * passes the panel and frames through BothSides, so Panel and Frames only describe the half where
 * X is not negative. Instruments runs outside that call because it already places faces on both
 * sides of the centre line. The cockpit kind picks the width, the frames and the look of the
 * instruments.
 */
namespace Windsock.Content.Aircraft;

/// <summary>What the pilot sees round the view ahead: coaming, panel and window frames. The origin is between his eyes.</summary>
internal static class CockpitShapes
{
    /// <summary>How far ahead the panel is.</summary>
    private const float Depth = 0.62f;
    private const float CoamingTop = -0.19f;
    private const float Floor = -0.6f;

    private static readonly Color Trim = Palette.Charcoal;
    private static readonly Color Lining = Palette.Steel;

    public static Mesh Build(CockpitKind kind) => MeshBuilder.Make(mesh =>
    {
        float halfWidth = kind == CockpitKind.Canopy ? 0.42f : 0.72f;
        mesh.BothSides(() =>
        {
            Panel(mesh, halfWidth, droop: kind == CockpitKind.Canopy ? 0.14f : 0.05f);
            Frames(mesh, kind);
        });
        Instruments(mesh, kind);
    });

    private static void Panel(MeshBuilder mesh, float halfWidth, float droop)
    {
        // Nine points run from the centre line to the side and sink with the cube of the distance,
        // so the middle stays nearly level: with a droop of 0.14 the drop is 0.0175 halfway and
        // 0.14 at the end.
        Vector3[] edge = [.. Enumerable.Range(0, 9)
            .Select(i => new Vector3(i / 8f * halfWidth, CoamingTop - droop * MathF.Pow(i / 8f, 3f), Depth))];
        mesh.Polygon([.. edge, edge[^1] with { Y = Floor }, edge[0] with { Y = Floor }], Palette.Asphalt, Vector3.Back);
        mesh.Loft([.. edge.Select(Coaming)], Trim, smooth: true);
        mesh.Quad(edge[^1] with { Y = Floor }, edge[^1], edge[^1] with { Z = 0f }, new Vector3(halfWidth, Floor, 0f), Lining);

        static Vector3[] Coaming(Vector3 at) =>
            [at + new Vector3(0f, 0.012f, -0.045f), at + new Vector3(0f, 0.012f, 0.1f), at + new Vector3(0f, -0.012f, 0.1f),
                at + new Vector3(0f, -0.006f, -0.05f)];
    }

    private static void Frames(MeshBuilder mesh, CockpitKind kind)
    {
        if (kind == CockpitKind.Canopy)
        {
            Bar(mesh, 0.014f, Trim, [.. Outlines.Ellipse(new Vector3(0f, -0.25f, 0.56f), 0.41f, 0.5f, 32).Take(11)]);
            return;
        }

        Bar(mesh, 0.024f, Lining, new(0.54f, -0.24f, 0.66f), new(0.37f, 0.25f, 0.52f));
        Bar(mesh, 0.03f, Lining, new(0f, 0.275f, 0.54f), new(0.2f, 0.27f, 0.535f), new(0.37f, 0.25f, 0.52f),
            new(0.6f, 0.22f, 0.3f));
        mesh.Polygon([new(0f, 0.28f, 0.55f), new(0.37f, 0.26f, 0.53f), new(0.6f, 0.3f, 0.25f), new(0f, 0.34f, 0.25f)], Lining,
            Vector3.Down);
        if (kind == CockpitKind.FlightDeck)
            Bar(mesh, 0.012f, Lining, new(0.29f, -0.2f, 0.7f), new(0.19f, 0.27f, 0.54f));
    }

    private static void Bar(MeshBuilder mesh, float radius, Color color, params Vector3[] path)
    {
        // Each cylinder runs past its end by a fifth of the radius, which helps to close the notch
        // where two pieces meet at an angle.
        for (int i = 1; i < path.Length; i++)
            mesh.Cylinder(path[i - 1], path[i] + (path[i] - path[i - 1]).Normalized * radius * 0.2f, radius, color, sides: 8);
    }

    private static void Instruments(MeshBuilder mesh, CockpitKind kind)
    {
        int reach = kind == CockpitKind.Canopy ? 1 : 3;
        for (int i = -reach; i <= reach; i++)
        {
            var centre = new Vector3(i * 0.125f, CoamingTop - 0.078f, Depth - 0.004f);
            bool isDial = kind == CockpitKind.Cabin;
            Face(mesh, centre, 0.05f, isDial, Palette.Steel);
            // Each layer sits 0.002 nearer the pilot than the one behind it, so that they do not
            // fight for the same depth.
            Face(mesh, centre + Vector3.Back * 0.002f, 0.045f, isDial, isDial ? Palette.Rubber : Palette.Navy);
            // Abs is needed because -3 % 2 is -1 in C#, which would give 4 marks on the left where
            // the right has 12.
            Scale(mesh, centre + Vector3.Back * 0.004f, marks: 8 + 4 * (Math.Abs(i) % 2), isDial ? Palette.White : Palette.Teal);
        }
    }

    private static void Scale(MeshBuilder mesh, Vector3 centre, int marks, Color color)
    {
        Face(mesh, centre, 0.005f, isRound: true, color);
        for (int i = 0; i < marks; i++)
        {
            using (mesh.At(centre, Quaternion.FromEuler(0f, 0f, i * 360f / marks)))
                mesh.Quad(new(-0.0013f, 0.028f, 0f), new(-0.0013f, 0.039f, 0f), new(0.0013f, 0.039f, 0f),
                    new(0.0013f, 0.028f, 0f), color);
        }
    }

    /// <summary>
    /// An exponent of 2 gives a true ellipse and 12 nearly a rectangle with rounded corners, which
    /// is also 15% wider than it is high.
    /// </summary>
    private static void Face(MeshBuilder mesh, Vector3 centre, float radius, bool isRound, Color color) =>
        mesh.Polygon(
            Outlines.Ellipse(centre, radius * (isRound ? 1f : 1.15f), radius, 24, isRound ? 2f : 12f), color, Vector3.Back);
}
