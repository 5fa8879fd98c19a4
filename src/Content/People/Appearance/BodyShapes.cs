namespace Windsock.Content.People.Appearance;

/// <summary>Builds body parts from their sections, and lays details on them.</summary>
internal static class BodyShapes
{
    public const float Front = 1f;
    public const float Back = -1f;

    private const int PatchSteps = 4;

    extension(MeshBuilder mesh)
    {
        public void Part(Color color, params Section[] sections) =>
            mesh.Loft([.. sections.Select(section => section.Ring())], color, smooth: true);

        public void Limb(Color color, params Section[] sections) =>
            mesh.Loft([.. sections.Select(section => section.Ring(sides: 8))], color, smooth: true);

        /// <summary>A belt round a part, between two heights.</summary>
        public void Band(Section[] part, float from, float to, Color color, float thickness = 0.005f) =>
            mesh.Part(color, Section.At(part, from).Grown(thickness), Section.At(part, to).Grown(thickness));

        /// <summary>A strip that hugs a part, between two points given as (x, y, half its width there).</summary>
        public void Patch(Section[] part, Vector3 from, Vector3 to, Color color, float side = Front, float thickness = 0.006f)
        {
            mesh.Loft([.. Enumerable.Range(0, PatchSteps + 1).Select(step => Across(Vector3.Lerp(from, to, (float)step / PatchSteps)))], color);

            Vector3[] Across(Vector3 at)
            {
                Section cut = Section.At(part, at.Y);
                Vector3 lift = Vector3.Forward * side * thickness;
                Vector3 left = cut.Surface(at.X - at.Z, side);
                Vector3 right = cut.Surface(at.X + at.Z, side);
                return [left + lift, cut.Surface(at.X, side) + lift, right + lift, right - lift * 3f, left - lift * 3f];
            }
        }

        /// <summary>A rounded stud, half sunk into a part at (x, y).</summary>
        public void Stud(Section[] part, float x, float y, Vector3 radii, Color color, float side = Front)
        {
            Section cut = Section.At(part, y);
            Vector3 across = cut.Surface(x + 0.01f, side) - cut.Surface(x - 0.01f, side);
            using (mesh.At(cut.Surface(x, side), across.Bearing - 90f))
                mesh.Ellipsoid(Vector3.Zero, radii, color, sides: 8);
        }
    }
}
