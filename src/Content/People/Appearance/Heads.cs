/*
 * Builds the mesh of a head from a Look: neck, skull, face, hair, then whatever Hats adds.
 * Patches, studs and bands are placed on the Skull profile and follow it when it changes, while
 * ellipsoids, spheres and limbs keep their own fixed coordinates. Add is the entry; it describes
 * one half of the face and has it mirrored. Shell wraps a cover round the same profile and is the
 * base of each hair style.
 */
namespace Windsock.Content.People.Appearance;

/// <summary>Faces and hair. The origin is the base of the neck.</summary>
internal static class Heads
{
    public const float EyeHeight = 0.185f;

    /// <summary>
    /// Keep the heights rising: Section.At searches them in order, and Shell takes the last one as
    /// the crown. The fourth value brings the jaw forward.
    /// </summary>
    public static readonly Section[] Skull =
    [
        new(0.035f, 0.045f, 0.045f, 0.035f), new(0.06f, 0.095f, 0.095f, 0.02f), new(0.11f, 0.126f, 0.125f, 0.01f),
        new(0.18f, 0.135f, 0.136f), new(0.245f, 0.13f, 0.134f), new(0.295f, 0.1f, 0.106f), new(0.325f, 0.04f, 0.045f),
    ];

    private static readonly Color Lips = Color.Hex(0x9E4038);

    public static void Add(MeshBuilder mesh, Look look)
    {
        // The neck runs up to 0.09, well inside the skull that starts at 0.035, so no gap shows.
        mesh.Limb(look.Skin.Shaded(0.92f), new(-0.04f, 0.052f), new(0.09f, 0.048f));
        mesh.Part(look.Skin, Skull);
        mesh.Stud(Skull, 0f, 0.148f, new Vector3(0.021f, 0.022f, 0.026f) * (look.IsFemale ? 0.8f : 1f), look.Skin.Shaded(0.95f));
        mesh.BothSides(() => AddHalfOfFace(mesh, look));
        // At its top the beard reaches z = 0.137 in front, just outside the skull's 0.131, while
        // its back at -0.073 stays hidden inside the head.
        if (look.Face.HasFlag(FaceDetails.Beard))
            mesh.Part(look.HairColor, new(-0.005f, 0.03f, 0.025f, 0.085f), new(0.04f, 0.095f, 0.08f, 0.055f), new(0.1f, 0.131f, 0.105f, 0.032f));
        if (look.Headgear != Headgear.JetHelmet)
            AddHair(mesh, look);
        Hats.Add(mesh, look);
    }

    /// <summary>A cover over the top of the skull, whose rim has its own height at the brow, the ears and the nape.</summary>
    public static void Shell(MeshBuilder mesh, Color color, float thickness, float brow, float ears, float nape)
    {
        const int Rings = 5;
        // One height for each side from the front (0) past the ear (3) to the nape (6). Sides 7 to
        // 11 reuse 5 to 1 through the Math.Min below, which keeps the rim symmetrical; the length
        // must stay Section.Sides / 2 + 1.
        float[] rim = [brow, brow - 0.005f, float.Lerp(brow, ears, 0.3f), ears, float.Lerp(ears, nape, 0.7f), nape, nape];
        float crown = Skull[^1].Y;
        // The extra first ring lies 0.01 inside the skull, so the cover has a visible thickness at
        // its rim and no open edge.
        mesh.Loft([Ring(0, -0.01f), .. Enumerable.Range(0, Rings + 1).Select(ring => Ring(ring, thickness))], color, smooth: true);

        Vector3[] Ring(int ring, float grown) => [.. Enumerable.Range(0, Section.Sides).Select(side =>
        {
            // Rise goes 0, 0.31, 0.59, 0.81, 0.95, 1: the rings crowd together towards the crown,
            // where each side ends at the same height whatever its rim.
            float rise = MathF.Sin(MathF.PI / 2f * ring / Rings);
            float y = float.Lerp(rim[Math.Min(side, Section.Sides - side)], crown, rise);

            // Below its widest point the skull narrows to the jaw, while hair and helmets hang straight.
            Section cut = Section.At(Skull, MathF.Max(y, 0.14f)).Grown(grown * (1f - 0.6f * rise * rise * rise));
            return cut.Ring()[side] with { Y = y + grown * rise * rise };
        })];
    }

    private static void AddHalfOfFace(MeshBuilder mesh, Look look)
    {
        mesh.Ellipsoid(new(0.136f, 0.165f, 0f), new(0.017f, 0.032f, 0.022f), look.Skin.Shaded(0.96f), sides: 6);
        mesh.Patch(Skull, new(0.054f, 0.221f, 0.023f), new(0.051f, look.IsFemale ? 0.227f : 0.232f, 0.019f), look.HairColor.Shaded(0.8f));
        AddEye(mesh, look);
        if (look.Face.HasFlag(FaceDetails.Moustache))
        {
            // A moustache takes the place of the mouth, so the return also leaves out the teeth
            // and cheeks.
            mesh.Stud(Skull, 0.028f, 0.116f, new(0.036f, 0.015f, 0.02f), look.HairColor);
            return;
        }

        // Centre and half width are equal (0.008, then 0.019), so the inner edge lies at x = 0 and
        // meets its mirror image. The teeth are thicker than the lips and so stay in front.
        mesh.Patch(Skull, new(0.008f, 0.093f, 0.008f), new(0.019f, 0.11f, 0.019f), Lips, thickness: 0.002f);
        mesh.Patch(Skull, new(0.013f, 0.104f, 0.013f), new(0.016f, 0.11f, 0.016f), Palette.White, thickness: 0.004f);
        if (look.IsFemale)
            mesh.Stud(Skull, 0.078f, 0.138f, new(0.021f, 0.013f, 0.003f), Color.Lerp(look.Skin, Palette.Red, 0.25f));
    }

    private static void AddEye(MeshBuilder mesh, Look look)
    {
        if (look.Face.HasFlag(FaceDetails.Sunglasses))
        {
            mesh.Stud(Skull, 0.054f, EyeHeight - 0.003f, new(0.044f, 0.032f, 0.014f), Palette.Rubber);
            mesh.Band(Skull, EyeHeight + 0.008f, EyeHeight + 0.017f, Palette.Yellow, thickness: 0.003f);
            return;
        }

        mesh.Stud(Skull, 0.052f, EyeHeight, new(0.023f, 0.022f, 0.007f), Palette.White);
        // Deeper than the white (0.012 against 0.007), so that the pupil shows through it.
        mesh.Stud(Skull, 0.049f, EyeHeight, new(0.017f, 0.021f, 0.012f), Palette.Rubber);
    }

    private static void AddHair(MeshBuilder mesh, Look look)
    {
        Color color = look.HairColor;
        Shell(mesh, color, 0.013f, 0.265f, look.Hair == Hair.Bob ? 0.07f : 0.19f, look.Hair == Hair.Bob ? 0.04f : 0.09f);
        // The "or" joins the two kinds of headgear before the && applies, so curly hair gets no
        // forelock even on a bare head.
        if (look.Headgear is Headgear.None or Headgear.Headset && look.Hair != Hair.Curly)
            mesh.Ellipsoid(new(0.03f, 0.283f, 0.098f), new(0.09f, 0.042f, 0.052f), color, sides: 8);

        switch (look.Hair)
        {
            case Hair.Curly:
                AddCurls(mesh, color);
                break;
            case Hair.Bun:
                mesh.Sphere(new(0f, 0.32f, -0.11f), 0.07f, color, sides: 8);
                break;
            case Hair.Ponytail:
                mesh.Sphere(new(0f, 0.255f, -0.15f), 0.035f, look.Accent, sides: 6);
                mesh.Limb(
                    color, new(-0.02f, 0.004f, 0.004f, -0.19f), new(0.08f, 0.038f, 0.034f, -0.205f), new(0.19f, 0.052f, 0.048f, -0.215f),
                    new(0.26f, 0.04f, 0.04f, -0.195f), new(0.285f, 0.01f, 0.01f, -0.175f));
                break;
        }
    }

    private static void AddCurls(MeshBuilder mesh, Color color)
    {
        mesh.Sphere(new(0f, 0.31f, -0.01f), 0.08f, color, sides: 6);
        for (int i = 0; i < 9; i++)
            mesh.Sphere(Vector3.FromBearing(i * 40f) * 0.095f + new Vector3(0f, 0.298f, -0.01f), 0.062f, color, sides: 6);
        // Bearings 104 to 256 are centred on 180, which puts these curls round the back and leaves
        // the face free.
        for (int i = 0; i < 5; i++)
            mesh.Sphere(Vector3.FromBearing(104f + i * 38f) * 0.11f + Vector3.Up * 0.22f, 0.06f, color, sides: 6);
    }
}
