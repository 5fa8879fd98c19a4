using Windsock.Content.Modelling;

namespace Windsock.Content.Cars;

/// <summary>Builds the fixed bodywork of a car, standing on y = 0.</summary>
internal sealed class CarShell(CarDesign car, MeshBuilder mesh)
{
    /// <summary>The cabin's width at the belt and at the roof, as a share of the car's.</summary>
    public const float BeltShare = 0.93f, RoofShare = 0.76f;

    private const float PillarRadius = 0.045f;

    private float End => car.Length / 2f;
    private float ArchRadius => car.WheelRadius + 0.06f;
    private float BedFloor => car.WheelRadius * 2f + 0.12f;

    public static Vector3 AtBelt(CarDesign car, float z) => new(car.HalfWidth * BeltShare, car.Belt - 0.03f, z);

    public static Vector3 AtRoof(CarDesign car, float z) =>
        new(car.HalfWidth * RoofShare, car.Roof - 0.05f, Math.Clamp(z, car.Cabin.RoofBack, car.Cabin.RoofFront));

    public void Build()
    {
        Section(car.DoorFront, End);
        if (car.Has(CarTrim.LoadBed))
            LoadBed();
        else if (car.Has(CarTrim.Panelled))
            Section(-End, car.DoorBack);
        else
            RearCabin();
        mesh.Box(new(0f, car.Floor + 0.03f, 0f), new(car.Width - 0.04f, 0.08f, (car.Axle - ArchRadius) * 2f), Palette.Charcoal);
        Roof();
        mesh.BothSides(Side);
        mesh.Box(new(0f, car.Nose - 0.17f, End), new(car.Width * 0.36f, 0.13f, 0.04f), Palette.Rubber);
        mesh.Box(new(0f, car.Belt - 0.33f, -End), new(0.42f, 0.11f, 0.04f), Palette.White);
        mesh.Box(new(0f, car.Belt - 0.12f, car.DoorFront - 0.05f), new(car.Width - 0.2f, 0.22f, 0.14f), Palette.Charcoal);
    }

    /// <summary>A stretch of the lower body, skinned over cross-sections that rise round the wheels.</summary>
    private void Section(float from, float to, float? top = null)
    {
        int count = (int)((to - from) / 0.07f) + 1;
        Vector3[][] rings = [.. Enumerable.Range(0, count + 1).Select(i => Ring(float.Lerp(from, to, (float)i / count), top))];
        mesh.Loft(rings, (_, panel) => top is not null && panel is > 1 and < 9 ? Palette.Charcoal
            : car.Has(CarTrim.Stripes) && panel is 4 or 6 ? Palette.White
            : panel == 11 ? Palette.Rubber
            : car.Paint);
        foreach (float axle in (float[])[car.Axle, -car.Axle])
        {
            if (axle > from && axle < to)
                mesh.Box(new(0f, car.WheelRadius * 1.4f, axle), new(car.Width - 0.6f, car.WheelRadius * 1.4f, ArchRadius * 2f), Palette.Rubber);
        }
    }

    private Vector3[] Ring(float z, float? givenTop)
    {
        float tip = Maths.InverseLerp(End - 0.4f, End, MathF.Abs(z));
        float half = car.HalfWidth * (1f - (z < 0f && givenTop is not null ? 0f : 0.13f) * tip * tip);
        float bonnet = Maths.InverseLerp(car.Cabin.Front, End, z);
        float top = givenTop ?? float.Lerp(car.Belt, car.Nose, bonnet * bonnet) - 0.05f * tip * tip;
        float fromAxle = MathF.Abs(MathF.Abs(z) - car.Axle);
        float bottom = fromAxle < ArchRadius ? car.WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromAxle * fromAxle) : car.Floor;
        float wing = MathF.Max(top - 0.03f, bottom + 0.06f);
        float crown = MathF.Max(top, bottom + 0.02f);
        Vector3[] right =
        [
            new(half, bottom, z), new(half, MathF.Max(wing - 0.11f, bottom + 0.02f), z), new(half * BeltShare, wing, z),
            new(half * 0.6f, crown, z), new(0.26f, crown + 0.01f, z), new(0.06f, crown + 0.015f, z),
        ];
        return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
    }

    /// <summary>
    /// The boot under the rear window, and before it a cabin with a bench between walls that rise to the windows. A lid at the
    /// windows' height all the way to the doors would be a broad flat deck in the roof's shadow, which shimmers as the car moves.
    /// </summary>
    private void RearCabin()
    {
        // The bench sits on the wheel arches, or they would show it through the gap above the tyres.
        float boot = car.Cabin.Back + 0.02f, inner = car.HalfWidth * BeltShare - 0.08f;
        float bench = MathF.Max(car.Seat.Y - 0.05f, car.WheelRadius + ArchRadius + 0.02f);
        Section(-End, boot);
        int count = (int)((car.DoorBack - boot) / 0.07f) + 1;
        Vector3[][] walls = [.. Enumerable.Range(0, count + 1).Select(i => Wall(float.Lerp(boot, car.DoorBack, (float)i / count), inner, bench))];
        mesh.BothSides(() => mesh.Loft(walls, (_, panel) => panel == 3 ? Palette.Charcoal : panel == 4 ? Palette.Rubber : car.Paint));
        mesh.Box(new(0f, (car.Floor + bench) / 2f, (boot + car.DoorBack) / 2f), new(inner * 2f, bench - car.Floor, car.DoorBack - boot), Palette.Charcoal);

        // The back leans against the rear window where there is room under it for its height.
        const float BackHeight = 0.4f;
        float room = Maths.InverseLerp(car.Belt - 0.03f, car.Roof - 0.05f, bench + BackHeight + 0.06f);
        float back = MathF.Min(float.Lerp(boot, car.Cabin.RoofBack, room) + 0.07f, car.DoorBack - 0.45f);
        mesh.Box(new(0f, bench + 0.04f, back + 0.25f), new(inner * 2f - 0.1f, 0.08f, 0.4f), Palette.Wood);
        mesh.Box(new(0f, bench + BackHeight / 2f, back), new(inner * 2f - 0.1f, BackHeight, 0.12f), Palette.Wood);
    }

    /// <summary>The right wall of the rear cabin: the body's outline from the sill up to the window, and down inside to the bench.</summary>
    private Vector3[] Wall(float z, float inner, float bench)
    {
        Vector3[] outline = Ring(z, null);
        return [outline[0], outline[1], outline[2], outline[2] with { X = inner }, new(inner, MathF.Max(bench, outline[0].Y), z)];
    }

    private void LoadBed()
    {
        float front = car.Cabin.Back - 0.05f;
        Section(front, car.DoorBack);
        Section(-End, front, BedFloor);
        float height = car.Belt - BedFloor + 0.1f;
        float y = car.Belt - height / 2f;
        mesh.BothSides(() => mesh.Box(new(car.HalfWidth - 0.045f, y, (front - End) / 2f), new(0.1f, height, front + End), car.Paint));
        mesh.Box(new(0f, y, 0.035f - End), new(car.Width - 0.1f, height, 0.08f), car.Paint);
    }

    private void Roof()
    {
        Cabin cabin = car.Cabin;
        var foot = new Vector3(0f, car.Roof - 0.07f, (cabin.RoofFront + cabin.RoofBack) / 2f);
        var size = new Vector2(car.Width * RoofShare + 0.1f, cabin.RoofFront - cabin.RoofBack + 0.1f);
        mesh.Taper(foot, size, size - new Vector2(0.26f), 0.07f, car.Has(CarTrim.WhiteRoof) ? Palette.White : car.Paint);
        if (car.Has(CarTrim.Stripes))
            mesh.BothSides(() => mesh.Box(foot + new Vector3(0.16f, 0.07f, 0f), new(0.2f, 0.012f, size.Y - 0.26f), Palette.White));
    }

    private void Side()
    {
        foreach (float z in (float[])[car.Cabin.Front, car.DoorBack - 0.04f, car.Cabin.Back])
            mesh.Cylinder(AtBelt(car, z) - Vector3.Right * 0.03f, AtRoof(car, z), PillarRadius, car.Paint, sides: 6);

        float lamp = car.HalfWidth * 0.64f;
        mesh.Box(new(lamp, car.Nose - 0.16f, End - 0.02f), new(0.32f, 0.12f, 0.1f), Color.Hex(0xFFF8D8));
        mesh.Box(new(lamp, car.Belt - 0.22f, 0.02f - End), new(0.32f, 0.12f, 0.1f), Color.Hex(0xB3121B));

        Vector3 seat = car.Seat with { X = -car.Seat.X };
        mesh.Box(new(seat.X, (seat.Y - 0.1f + car.Floor) / 2f, seat.Z + 0.1f), new(0.5f, seat.Y - 0.08f - car.Floor, 0.55f), Palette.Wood);
        mesh.Box(seat + new Vector3(0f, 0.25f, -0.24f), new(0.48f, 0.7f, 0.14f), Palette.Wood);

        Vector3 roofBack = AtRoof(car, -End);
        if (car.Has(CarTrim.Panelled))
        {
            Vector3[] panel = [AtBelt(car, car.DoorBack), AtRoof(car, car.DoorBack), roofBack, AtBelt(car, car.Cabin.Back)];
            mesh.Loft([panel, [.. panel.Select(point => point with { X = 0f })]], car.Paint);
            mesh.Box(new(car.HalfWidth, car.Belt - 0.22f, (car.DoorBack - End + 0.4f) / 2f), new(0.02f, 0.14f, car.DoorBack + End - 0.5f), Palette.Red);
        }

        if (car.Has(CarTrim.RoofRails))
            mesh.Cylinder(roofBack + new Vector3(-0.12f, 0.09f, 0.2f), AtRoof(car, End) + new Vector3(-0.12f, 0.09f, -0.2f), 0.04f, Palette.Charcoal);
    }
}
