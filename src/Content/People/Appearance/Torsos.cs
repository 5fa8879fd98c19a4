/*
 * Builds the chest mesh of one person and dresses it. Add lays down the body in the colour of the
 * top, then picks one outfit method, which adds details from shared helpers such as Collar, Tie
 * and Wings. Details are mostly placed by x and height on the chosen chest profile, so they fit
 * both builds without separate coordinates. Collars, epaulettes and the parachute have fixed
 * positions instead and need checking when a profile changes.
 */
namespace Windsock.Content.People.Appearance;

/// <summary>The chest and what is worn on it. The origin is the waist.</summary>
internal sealed class Torsos(MeshBuilder mesh, Look look)
{
    /// <summary>
    /// Heights must rise, and both profiles use the same ones, from just below the waist to the
    /// neck at 0.45.
    /// </summary>
    private static readonly Section[] Male =
    [
        new(-0.04f, 0.16f, 0.115f), new(0.1f, 0.162f, 0.118f), new(0.26f, 0.185f, 0.128f), new(0.37f, 0.19f, 0.112f),
        new(0.425f, 0.14f, 0.085f), new(0.45f, 0.06f, 0.058f),
    ];

    /// <summary>
    /// Narrower at the waist (0.132 against 0.162), with the section at 0.26 moved forward by
    /// 0.014.
    /// </summary>
    private static readonly Section[] Female =
    [
        new(-0.04f, 0.158f, 0.113f), new(0.1f, 0.132f, 0.1f), new(0.26f, 0.162f, 0.126f, 0.014f), new(0.37f, 0.178f, 0.1f),
        new(0.425f, 0.13f, 0.078f), new(0.45f, 0.058f, 0.056f),
    ];

    private readonly Section[] _chest = look.IsFemale ? Female : Male;

    public void Add()
    {
        mesh.Part(look.Top, _chest);
        // The default arm covers FlightSuit, so a new Outfit without a case here would be dressed
        // as one.
        Action dress = look.Outfit switch
        {
            Outfit.StripedShirt => Stripes,
            Outfit.FloweredShirt => Flowers,
            Outfit.PilotShirt => PilotShirt,
            Outfit.Jacket => Jacket,
            Outfit.JacketAndScarf => JacketAndScarf,
            Outfit.Suit => Suit,
            Outfit.Uniform => Uniform,
            _ => FlightSuit,
        };
        dress();
    }

    private void Stripes()
    {
        // Gives four stripes, starting at 0.02, 0.12, 0.22 and 0.32. The limit lies between steps,
        // so rounding in the sum cannot add or drop one.
        for (float y = 0.02f; y < 0.33f; y += 0.1f)
            mesh.Band(_chest, y, y + 0.04f, look.Accent, thickness: 0.003f);
        Collar(look.Accent, 0.012f);
    }

    private void Flowers()
    {
        Vector2[] spots = [new(-0.09f, 0.05f), new(0.07f, 0.11f), new(-0.06f, 0.2f), new(0.11f, 0.25f), new(-0.11f, 0.32f), new(0.05f, 0.33f)];
        foreach (float side in (float[])[BodyShapes.Front, BodyShapes.Back])
        {
            // Spots 0 and 3 are white, and the other four take the accent.
            for (int i = 0; i < spots.Length; i++)
                mesh.Stud(_chest, spots[i].X, spots[i].Y, new(0.03f, 0.03f, 0.006f), i % 3 == 0 ? Palette.White : look.Accent, side);
        }

        // Skin in a V: almost a point at 0.34, and 0.09 wide at the neck.
        mesh.Patch(_chest, new(0f, 0.34f, 0.002f), new(0f, 0.445f, 0.045f), look.Skin);
        Collar(look.Top.Shaded(1.15f), 0.016f);
    }

    private void PilotShirt()
    {
        Collar(look.Top, 0.016f);
        Tie(0.14f);
        ChestWings();
        Epaulettes();
    }

    private void Jacket()
    {
        mesh.Band(_chest, -0.045f, 0.01f, look.Top.Shaded(0.65f));
        mesh.Patch(_chest, new(0f, 0.01f, 0.022f), new(0f, 0.44f, 0.045f), Palette.White);
        mesh.BothSides(() => mesh.Patch(_chest, new(0.095f, 0.06f, 0.035f), new(0.095f, 0.14f, 0.035f), look.Top.Shaded(0.8f)));
        Collar(Palette.Cream, 0.036f);
        ChestWings();
        // The same badge as on the chest, but 0.25 wide instead of 0.072.
        Wings(0f, 0.26f, 0.125f, BodyShapes.Back);
    }

    private void JacketAndScarf()
    {
        mesh.Band(_chest, 0.02f, 0.06f, look.Shoes);
        Buttons(0.12f, 3);
        Collar(look.Accent, 0.034f);
        // The two scarf ends overlap near the neck. Their different thickness, 0.016 and 0.012,
        // keeps one clearly above the other.
        mesh.Patch(_chest, new(-0.07f, 0.1f, 0.04f), new(-0.02f, 0.44f, 0.028f), look.Accent, BodyShapes.Back, 0.016f);
        mesh.Patch(_chest, new(0.06f, 0.2f, 0.036f), new(0.01f, 0.44f, 0.028f), look.Accent.Shaded(0.85f), BodyShapes.Back, 0.012f);
    }

    private void Suit()
    {
        mesh.Patch(_chest, new(0f, 0.2f, 0.004f), new(0f, 0.445f, 0.06f), Palette.White, thickness: 0.004f);
        mesh.BothSides(() => mesh.Patch(_chest, new(0.008f, 0.18f, 0.008f), new(0.075f, 0.42f, 0.024f), look.Top.Shaded(0.78f)));
        Collar(Palette.White, 0.014f);
        // The tip is higher than on a PilotShirt (0.24 against 0.14), because the white shirt
        // front only begins at 0.2.
        Tie(0.24f);
    }

    private void Uniform()
    {
        // Changes to Suit show up here too. The two button rows, at 0.02 and 0.11, stay below its
        // shirt front.
        Suit();
        Buttons(0.02f, 2);
        ChestWings();
        Epaulettes();
    }

    private void FlightSuit()
    {
        mesh.Band(_chest, 0.2f, 0.23f, Palette.Charcoal);
        mesh.Stud(_chest, 0f, 0.215f, new(0.028f, 0.028f, 0.016f), Palette.Silver);
        mesh.BothSides(() => mesh.Patch(_chest, new(0.07f, -0.04f, 0.018f), new(0.1f, 0.425f, 0.018f), Palette.Charcoal, thickness: 0.01f));
        Collar(Palette.Charcoal, 0.02f);

        // The pack spans z from -0.19 to -0.07 while the male back lies near -0.128, so it is sunk
        // into the body and leaves no gap behind the shoulders.
        Section[] parachute = [new(0.05f, 0.1f, 0.03f, -0.13f), new(0.09f, 0.13f, 0.06f, -0.13f), new(0.34f, 0.135f, 0.06f, -0.13f), new(0.39f, 0.1f, 0.03f, -0.12f)];
        mesh.Part(Palette.Charcoal, parachute);
        mesh.Band(parachute, 0.2f, 0.25f, look.Accent);
    }

    private void Collar(Color color, float thickness)
    {
        // Adding the thickness to the ring radius keeps the inner edge at 0.058, just clear of the
        // neck, so a thicker collar grows outwards only. The frame set by At lasts until the using
        // ends.
        using (mesh.At(new(0f, 0.44f, -0.005f), Quaternion.FromEuler(104f, 0f, 0f)))
            mesh.Torus(Vector3.Zero, 0.058f + thickness, thickness, color, segments: 10, sides: 5);
    }

    private void Tie(float tip) => mesh.Patch(_chest, new(0f, tip, 0.022f), new(0f, 0.43f, 0.011f), look.Accent, thickness: 0.011f);

    /// <summary>
    /// Rows are 0.09 apart and mirrored, giving a double-breasted front.
    /// </summary>
    private void Buttons(float lowest, int rows) => mesh.BothSides(() =>
    {
        for (int row = 0; row < rows; row++)
            mesh.Stud(_chest, 0.045f, lowest + row * 0.09f, new(0.012f, 0.012f, 0.008f), Palette.Yellow);
    });

    private void Epaulettes() => mesh.BothSides(() =>
    {
        using (mesh.At(new(0.16f, 0.428f, 0f), Quaternion.FromEuler(0f, 0f, -12f)))
        {
            mesh.Box(Vector3.Zero, new(0.11f, 0.016f, 0.06f), Palette.Navy);
            // Slightly taller and deeper than the navy board, so that the stripe's faces do not
            // coincide with it.
            mesh.Box(Vector3.Right * 0.02f, new(0.04f, 0.02f, 0.063f), Palette.Yellow);
        }
    });

    private void ChestWings() => Wings(-0.1f, 0.3f, 0.036f, BodyShapes.Front);

    /// <summary>
    /// Sizes follow from halfSpan: the badge widens upwards from 0.45 of it to the full span, and
    /// the thicker white stud stands out from the middle.
    /// </summary>
    private void Wings(float x, float y, float halfSpan, float side)
    {
        mesh.Patch(_chest, new(x, y - halfSpan * 0.2f, halfSpan * 0.45f), new(x, y + halfSpan * 0.16f, halfSpan), Palette.Yellow, side, 0.01f);
        mesh.Stud(_chest, x, y, new(halfSpan * 0.3f, halfSpan * 0.3f, 0.018f), Palette.White, side);
    }
}
