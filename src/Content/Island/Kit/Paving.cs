namespace Windsock.Content.Island.Kit;

/// <summary>Flat shapes on the ground.</summary>
internal static class Paving
{
    /// <summary>
    /// Seven strokes, as (x, z, width, length) in a cell 1 wide and 2 long, and the strokes that make each sign.
    /// </summary>
    private static readonly Vector4[] Strokes =
    [
        new(0f, 0.9f, 1f, 0.22f), new(0.4f, 0.5f, 0.2f, 1f), new(0.4f, -0.5f, 0.2f, 1f), new(0f, -0.9f, 1f, 0.22f),
        new(-0.4f, -0.5f, 0.2f, 1f), new(-0.4f, 0.5f, 0.2f, 1f), new(0f, 0f, 1f, 0.22f),
    ];

    private static readonly string[] Digits =
        ["012345", "12", "01346", "01236", "1256", "02356", "023456", "012", "0123456", "012356"];

    extension(MeshBuilder mesh)
    {
        public void Patch(Area area, Color color)
        {
            Vector3[] corners = [.. area.Corners.Select(corner => corner + Vector3.Up * Site.Lift)];
            mesh.Quad(corners[0], corners[1], corners[2], corners[3], color);
        }

        public void Patch(float x, float z, float width, float length, Color color) =>
            mesh.Patch(new Area(new Vector3(x, 0f, z), new Vector2(width, length)), color);

        public void Strip(Vector3 from, Vector3 to, float width, Color color) =>
            mesh.Patch(new Area((from + to) / 2f, new Vector2(width, Vector3.Distance(from, to)), (to - from).Bearing), color);

        /// <summary>The piece of a ribbon from one point of a line to the next, between two offsets to its right.</summary>
        public void Ribbon(IReadOnlyList<Vector3> line, int index, float left, float right, Color color)
        {
            mesh.Quad(Edge(index, left), Edge(index + 1, left), Edge(index + 1, right), Edge(index, right), color);

            Vector3 Edge(int i, float offset)
            {
                Vector3 onwards = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
                return line[i] + Vector3.FromBearing(onwards.Bearing + 90f) * offset + Vector3.Up * Site.Lift;
            }
        }

        /// <summary>The L or R of a runway's name, read looking along z.</summary>
        public void SideLetter(bool isRight, float z, Color color)
        {
            Vector2[] pen = isRight
                ? [new(-3, -7), new(-3, 7), new(3, 7), new(3, 0), new(-2, 0), new(3, -7)]
                : [new(-3, 7), new(-3, -7), new(3, -7)];
            foreach (var (from, to) in pen.Zip(pen.Skip(1)))
                mesh.Strip(new Vector3(from.X, 0f, z + from.Y), new Vector3(to.X, 0f, z + to.Y), 1.5f, color);
        }

        /// <summary>Two digits, read looking along z.</summary>
        public void Number(int number, float z, float size, Color color)
        {
            foreach (var (digit, x) in new[] { (number / 10, -0.7f * size), (number % 10, 0.7f * size) })
            {
                foreach (Vector4 stroke in Digits[digit].Select(index => Strokes[index - '0'] * size))
                    mesh.Patch(x + stroke.X, z + stroke.Y * 1.4f, stroke.Z, stroke.W * 1.4f, color);
            }
        }
    }
}
