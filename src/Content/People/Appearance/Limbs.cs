/*
 * Builds the meshes of the hips and of each arm and leg part, with lengths taken from Skeleton so
 * that they end where the next joint begins. Sections are listed from the lowest up. Figures uses
 * one arm and one leg mesh set for both sides of the body, so nothing here may differ between left
 * and right.
 */
using Windsock.Content.People.Rig;

namespace Windsock.Content.People.Appearance;

/// <summary>Hips, arms and legs. Each hangs from its joint at the origin, and is rounded there so that no gap opens.</summary>
internal static class Limbs
{
    public static void AddHips(MeshBuilder mesh, Look look)
    {
        // Kept in a variable because the belt is laid on the same sections.
        Section[] hips = [new(-0.11f, 0.09f, 0.06f), new(-0.05f, 0.168f, 0.108f), new(0.02f, 0.16f, 0.11f), new(0.12f, 0.125f, 0.09f)];
        mesh.Part(look.Bottom, hips);
        mesh.Band(hips, 0.012f, 0.042f, Palette.Charcoal, thickness: 0.002f);
    }

    public static void AddArm(MeshBuilder mesh, Look look)
    {
        float elbow = -Skeleton.ArmLength;
        Section[] shoulder = [new(-0.025f, 0.061f), new(0.015f, 0.053f), new(0.04f, 0.025f)];
        // Skin reaches up to -0.1 and the sleeve down to -0.15, so they overlap and no gap shows
        // at the hem.
        if (look.HasShortSleeves)
            mesh.Limb(look.Skin, new(elbow, 0.042f), new(-0.1f, 0.047f));
        mesh.Limb(look.Top, [look.HasShortSleeves ? new(-0.15f, 0.058f) : new(elbow, 0.051f), .. shoulder]);
    }

    public static void AddForearm(MeshBuilder mesh, Look look)
    {
        float wrist = -Skeleton.ForearmLength;
        // Sleeves add 9 mm to the radius of the bare arm, and the same sections then serve for
        // skin or cloth.
        float cloth = look.HasShortSleeves ? 0f : 0.009f;
        Section[] forearm = [new(wrist + 0.02f, 0.033f + cloth), new(0f, 0.043f + cloth), new(0.04f, 0.022f)];
        mesh.Limb(look.HasShortSleeves ? look.Skin : look.Top, forearm);
        if (!look.HasShortSleeves)
            mesh.Band(forearm, wrist + 0.02f, wrist + 0.06f, look.Outfit == Outfit.Uniform ? look.Accent : look.Top.Shaded(0.7f));

        Color hand = look.Gloves ?? look.Skin;
        mesh.Ellipsoid(new(0f, wrist - 0.025f, 0f), new(0.036f, 0.062f, 0.046f), hand, sides: 8);
        // The thumb points forwards along z, not to one side, which lets the same hand serve left
        // and right.
        mesh.Ellipsoid(new(0f, wrist - 0.015f, 0.042f), new(0.017f, 0.032f, 0.018f), hand, sides: 5);
    }

    public static void AddThigh(MeshBuilder mesh, Look look)
    {
        float knee = -Skeleton.ThighLength;
        if (look.HasShorts)
            mesh.Limb(look.Skin, new(knee, 0.056f), new(-0.2f, 0.064f));
        // Shorts end at -0.3, wider than the leg inside them, which carries on up to -0.2.
        mesh.Limb(look.Bottom, look.HasShorts ? new(-0.3f, 0.078f) : new(knee, 0.066f), new(-0.04f, 0.084f, 0.092f), new(0.06f, 0.05f));
    }

    public static void AddShin(MeshBuilder mesh, Look look)
    {
        float ankle = -Skeleton.ShinLength;
        // Trousers add 11 mm, and 1.6 times that at the ankle: 0.036 + 0.0176 = 0.0536, still
        // inside a boot of 0.058.
        float cloth = look.HasShorts ? 0f : 0.011f;
        mesh.Limb(
            look.HasShorts ? look.Skin : look.Bottom,
            new(ankle + 0.01f, 0.036f + cloth * 1.6f), new(-0.12f, 0.055f + cloth), new(0f, 0.056f + cloth), new(0.052f, 0.03f));
        if (look.HasBoots)
            mesh.Limb(look.Shoes, new(ankle, 0.058f), new(-0.16f, 0.072f));
    }

    public static void AddFoot(MeshBuilder mesh, Look look)
    {
        float ground = -Skeleton.AnkleHeight;
        var tread = new Section(ground, 0.06f, 0.125f, 0.05f);
        // The sole ends and the upper begins with this same section, so the two parts meet without
        // a step.
        Section welt = tread with { Y = ground + 0.022f };
        mesh.Part(Color.Lerp(look.Shoes, Palette.Steel, 0.5f), tread, welt);
        mesh.Part(look.Shoes, welt, new(-0.025f, 0.056f, 0.115f, 0.045f), new(0f, 0.048f, 0.07f, 0.01f), new(0.03f, 0.044f));
    }
}
