/*
 * Adds the headgear chosen in a Look to a mesh that the caller is building. Add maps look.Headgear
 * to one of the private builders and runs it. The builders work in the same head coordinates, with
 * y up and the face towards +z, and wrap or stud Heads.Skull where a piece must follow the head.
 * Paired pieces go through BothSides, which repeats them mirrored in x.
 */
namespace Windsock.Content.People.Appearance;

/// <summary>What people wear on their heads, in the space of <see cref="Heads"/>.</summary>
internal static class Hats
{
    private static readonly Color Lens = Color.Hex(0x9FDCF2);

    public static void Add(MeshBuilder mesh, Look look)
    {
        // A Headgear value with no case here yields null and adds nothing, without an error.
        Action<MeshBuilder, Look>? add = look.Headgear switch
        {
            Headgear.BaseballCap => BaseballCap,
            Headgear.PeakedCap => PeakedCap,
            Headgear.Headset => Headset,
            Headgear.FlyingCap => FlyingCap,
            Headgear.JetHelmet => JetHelmet,
            Headgear.SunHat => SunHat,
            Headgear.Bandage => Bandage,
            _ => null,
        };
        add?.Invoke(mesh, look);
    }

    private static void BaseballCap(MeshBuilder mesh, Look look)
    {
        Heads.Shell(mesh, look.HeadgearColor, 0.024f, 0.25f, 0.225f, 0.2f);
        // The peak is a flattened ellipsoid whose back half lies within the cap; it reaches z =
        // 0.15 + 0.115 = 0.265.
        mesh.Ellipsoid(new(0f, 0.256f, 0.15f), new(0.115f, 0.013f, 0.115f), look.HeadgearColor.Shaded(0.85f));
        mesh.Stud(Heads.Skull, 0f, 0.295f, new(0.04f, 0.026f, 0.034f), Palette.White);
        mesh.Sphere(new(0f, 0.35f, 0f), 0.014f, Palette.White, sides: 6);
    }

    private static void PeakedCap(MeshBuilder mesh, Look look)
    {
        // The band serves three times: as a solid, as the surface the yellow trim follows, and,
        // through band[1], as the crown's first ring, so that crown and band meet without a gap.
        Section[] band = [new(0.245f, 0.148f, 0.152f), new(0.295f, 0.148f, 0.152f)];
        mesh.Part(Palette.Rubber, band);
        mesh.Band(band, 0.262f, 0.272f, Palette.Yellow, thickness: 0.003f);
        mesh.Part(look.HeadgearColor, band[1], new(0.335f, 0.178f, 0.186f, 0.01f), new(0.355f, 0.17f, 0.178f, 0.01f), new(0.372f, 0.08f));
        mesh.Ellipsoid(new(0f, 0.25f, 0.13f), new(0.125f, 0.012f, 0.1f), Palette.Rubber);
        mesh.Ellipsoid(new(0f, 0.305f, 0.168f), new(0.032f, 0.026f, 0.014f), Palette.Yellow, sides: 6);
    }

    private static void Headset(MeshBuilder mesh, Look look)
    {
        // Half an arch, from the ear to x = 0, where the mirrored half meets it.
        Vector3[] arch = [new(0.155f, 0.18f, 0f), new(0.15f, 0.27f, 0f), new(0.11f, 0.325f, 0f), new(0.045f, 0.35f, 0f), new(0f, 0.352f, 0f)];
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new(0.152f, 0.17f, 0f), new(0.034f, 0.056f, 0.048f), look.HeadgearColor, sides: 8);
            for (int i = 1; i < arch.Length; i++)
                mesh.Cylinder(arch[i - 1], arch[i], 0.013f, Palette.Charcoal, sides: 5);
        });

        // Outside BothSides, so there is one microphone only. Its rod starts inside the mirrored
        // ear pad, at -x.
        var microphone = new Vector3(-0.075f, 0.09f, 0.155f);
        mesh.Cylinder(new(-0.165f, 0.15f, 0.03f), microphone, 0.005f, Palette.Charcoal, sides: 4);
        mesh.Sphere(microphone, 0.015f, Palette.Charcoal, sides: 6);
    }

    private static void FlyingCap(MeshBuilder mesh, Look look)
    {
        Heads.Shell(mesh, look.HeadgearColor, 0.024f, 0.25f, 0.1f, 0.12f);
        mesh.Band(Heads.Skull, 0.255f, 0.28f, Palette.Charcoal, thickness: 0.03f);
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new(0.158f, 0.16f, 0f), new(0.018f, 0.042f, 0.04f), look.HeadgearColor.Shaded(0.75f), sides: 8);
            // Rim and lens are built round the origin and tilted together by this placement, which
            // nests in the mirrored one on the second pass. The lens radius equals the ring's, so
            // its edge is hidden in the rim.
            using (mesh.At(new(0.054f, 0.285f, 0.148f), Quaternion.FromEuler(-25f, 12f, 0f)))
            {
                mesh.Torus(Vector3.Zero, 0.04f, 0.011f, Palette.Yellow, segments: 10, sides: 4);
                mesh.Ellipsoid(Vector3.Zero, new(0.04f, 0.04f, 0.014f), Lens, sides: 8);
            }
        });
    }

    private static void JetHelmet(MeshBuilder mesh, Look look)
    {
        Heads.Shell(mesh, look.HeadgearColor, 0.038f, 0.25f, 0.07f, 0.06f);
        mesh.Ellipsoid(new(0f, 0.285f, 0.085f), new(0.135f, 0.058f, 0.1f), Palette.Glass);
        // Narrow in x but long in y and z, so it shows as a stripe over the helmet from front to
        // back.
        mesh.Ellipsoid(new(0f, 0.22f, -0.022f), new(0.05f, 0.158f, 0.17f), look.Accent, sides: 12);
        mesh.BothSides(() => mesh.Ellipsoid(new(0.168f, 0.17f, 0f), new(0.022f, 0.05f, 0.05f), look.Accent, sides: 8));
    }

    private static void SunHat(MeshBuilder mesh, Look look)
    {
        // The profile runs from the brim's lower edge in and up to the crown. Lathe caps both
        // ends, which closes the brim's underside and the top.
        mesh.Lathe([new(0.27f, 0.235f), new(0.27f, 0.245f), new(0.158f, 0.27f), new(0.14f, 0.345f), new(0.07f, 0.37f)], look.HeadgearColor);
        // The ribbon stays about 0.005 outside the crown: at height 0.3 the crown's radius is
        // about 0.151 and the ribbon's 0.156.
        mesh.Lathe([new(0.163f, 0.27f), new(0.156f, 0.3f)], look.Top);
    }

    private static void Bandage(MeshBuilder mesh, Look look)
    {
        mesh.Band(Heads.Skull, 0.24f, 0.285f, look.HeadgearColor, thickness: 0.02f);
        // The stud is centred on the skull, not on the bandage, so its depth of 0.024 must exceed
        // the bandage's 0.02 for the red to show.
        mesh.Stud(Heads.Skull, 0.05f, 0.262f, new(0.02f, 0.016f, 0.024f), Palette.Red);
    }
}
