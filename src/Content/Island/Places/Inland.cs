/*
 * Plans three separate Sites: the power plant with its line of pylons, the race circuit with its
 * start area, and the mountain shelf with its airstrip and wreck. Each public method opens frames
 * with Within and places parts in local coordinates, leaving the larger pieces to the private Add
 * methods. Visible shapes and solid boxes are often added separately, the solids being simpler, so
 * a change to one usually needs the same change to the other. The grandstand's banner shares the
 * static Chequers material and the lazily built Banner mesh.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>The power plant, the race circuit and the wreck on the shelf.</summary>
internal static class Inland
{
    private const float CoolingTowerHeight = 105f;

    /// <summary>The grandstand's length, and its banner's: a chequered band that runs along under the roof's front edge.</summary>
    private const float StandLength = 110f, BannerHeight = 1.2f;

    private static readonly Material Chequers = new()
    {
        DoubleSided = true,
        Texture = new Texture(16, 4, pixels =>
        {
            // Squares 4 pixels wide and 2 high, which the band's proportions make square.
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = ((i % 16 / 4 + i / 16 / 2) % 2 == 0 ? Palette.White : Palette.Charcoal).Packed;
        })
        { Repeats = true },
    };

    /// <summary>The banner's band, along z, with a tile of the pattern every two of its heights.</summary>
    private static readonly Lazy<Mesh> Banner = new(() => MeshBuilder.Make(mesh =>
    {
        (float half, float up) = (StandLength / 2f, BannerHeight / 2f);
        // The texture runs 110 / 2.4, or about 45.8 times, along the band, which is why Chequers
        // must repeat. A tile is then 2.4 by 1.2 and holds 4 by 2 squares, each 0.6 wide and high.
        mesh.Quad(new(0f, -up, -half), new(0f, up, -half), new(0f, up, half), new(0f, -up, half), Color.White,
            new Rect(0f, 0f, StandLength / (2f * BannerHeight), 1f));
    }));

    /// <summary>In the plant's frame.</summary>
    private static readonly Vector3[] CoolingTowers = [new(-95, 0, 70), new(-95, 0, -60)];

    public static Site Plant()
    {
        var site = new Site("Power plant");
        // The patch is given as an Area in the island's coordinates, so it has to stay outside the
        // plant's frame opened below.
        site.Slab.Patch(Landmarks.Plant, Palette.Concrete.Shaded(0.9f));
        site.Within(Landmarks.Plant.Centre, 0f, () =>
        {
            foreach (Vector3 tower in CoolingTowers)
                site.Within(tower, 0f, () => AddCoolingTower(site));
            foreach (float z in new[] { -70f, 0f })
            {
                // A plain box stands in for the dome when things collide with it. It is 36 wide
                // and 44 high against a dome 42 across and 50 high, so its sides keep within the
                // round wall at the foot.
                site.Solid(new Vector3(25f, 0f, z), new Vector3(36f, 44f, 36f));
                using (site.Shell.At(new Vector3(25f, 0f, z)))
                    site.Shell.Lathe([new(21f, 0f), new(21f, 32f), new(18f, 41f), new(10f, 48f), new(0f, 50f)], Palette.White,
                        16);
            }

            site.Office(new Vector3(85f, 0f, -35f), new Vector3(50f, 24f, 130f), Palette.Blue.Shaded(1.2f));
            site.StripedTower(new Vector3(20f, 0f, 70f), 5f, 95f);
            site.WarningLight(new Vector3(20f, 96f, 70f), Palette.Red, 6f);
            site.Within(new Vector3(105f, 0f, 90f), 0f, site.Radar);
        });
        // The nine pylons run from (2280, 1800) to (1240, 1480). The heading of 73 degrees is the
        // direction of that line, from atan(130 / 40), so the arms, which lie along a pylon's own
        // x, reach out across it.
        for (int i = 0; i < 9; i++)
            site.Within(IslandGround.On(2280f - i * 130f, 1800f - i * 40f), 73f, () => AddPylon(site));
        return site;
    }

    public static Site Raceway()
    {
        var site = new Site("Race circuit");
        IReadOnlyList<Vector3> line = Landmarks.Circuit;
        for (int i = 0; i + 1 < line.Count; i++)
        {
            // The red and white ribbon is 10 wide on each side and the asphalt over it 8.5, so 1.5
            // of it shows along both edges as a kerb.
            site.Lane.Ribbon(line, i, -10f, 10f, i % 2 == 0 ? Palette.Red : Palette.White);
            site.Slab.Ribbon(line, i, -8.5f, 8.5f, Palette.Asphalt.Shaded(0.85f));
        }

        // Everything in this frame is placed from the circuit's first point, with the track
        // running along z.
        site.Within(line[0], 270f, () =>
        {
            // Stepping by two visits only the white squares of three rows of eight, and odd rows
            // shift by one to make the chequers. Square 10 is in row 1: 10 % 8 + 1 = 3, so it lies
            // at x = (3 - 3.5) * 2 = -1 and z = 2.
            for (int square = 0; square < 24; square += 2)
                site.Marks.Patch((square % 8 + square / 8 % 2 - 3.5f) * 2f, square / 8 * 2f, 2f, 2f, Palette.White);
            site.Box(new Vector3(-12f, 0f, 0f), new Vector3(1f, 8f, 1f), Palette.Steel);
            site.Box(new Vector3(12f, 0f, 0f), new Vector3(1f, 8f, 1f), Palette.Steel);
            site.Box(Vector3.Up * 8f, new Vector3(25f, 2.5f, 1.2f), Palette.Yellow);
            // The lamps sit halfway up the yellow beam, which spans 8 to 10.5, and just in front
            // of its face at z = -0.6.
            for (float x = -6f; x <= 6f; x += 3f)
                site.PulsingLamp(new Vector3(x, 9.25f, -0.8f), Palette.Red);
            site.Office(new Vector3(-32f, 0f, 70f), new Vector3(14f, 5f, 130f), Palette.White);
            site.Within(new Vector3(20f, 0f, 60f), 0f, () => AddGrandstand(site));

            // The loose props stand on the verges of the start straight, clear of the racing line and the kerbs. The
            // straight bows some 5 m to the south before the first bend, so what stands beside its chord is on the track.
            site.GlassPane(new Vector3(16f, 0f, 300f), new Vector2(6f, 3f));
            for (int cone = 0; cone < 8; cone++)
                site.TrafficCone(new Vector3(-16f, 0f, 150f + cone * 16f));
            site.CrateStack(new Vector3(16f, 0f, 360f), rows: 3);
        });
        return site;
    }

    public static Site Wreck()
    {
        var site = new Site("Wreck");
        Area shelf = Landmarks.Shelf;
        // The strip keeps the shelf's length but is 44 wide. The white markers below are centred
        // 23 out and 2 wide, so they begin right at its edge.
        site.Lane.Patch(shelf with { Size = new Vector2(44f, shelf.Size.Y) }, Color.Hex(0xB9D978));
        for (float along = -shelf.Size.Y / 2f; along <= shelf.Size.Y / 2f; along += 45f)
        {
            site.Marks.Patch(new Area(shelf.At(-23f, along), new Vector2(2f, 9f), shelf.Heading), Palette.White);
            site.Marks.Patch(new Area(shelf.At(23f, along), new Vector2(2f, 9f), shelf.Heading), Palette.White);
        }

        site.Within(shelf.At(70f, -150f), 250f, site.WindsockMast);
        AddShelfCamp(site, shelf);
        site.Within(Landmarks.Wreck, 70f, () =>
        {
            site.Slab.Patch(0f, -14f, 5f, 36f, Palette.Wood.Shaded(0.6f));
            // The solid is added before the tilt and stays level, as does the furrow, which
            // reaches from z = -32 to 4 and so trails behind the wreck.
            site.Solid(Vector3.Zero, new Vector3(2f, 1.8f, 8f));
            using MeshBuilder.Placement tilt = site.Shell.At(Vector3.Up * 0.8f, Quaternion.FromEuler(12f, 0f, 18f));
            // The tilt lasts to the end of the lambda, so all the pieces from here on lean
            // together.
            site.Shell.Ellipsoid(Vector3.Zero, new Vector3(1f, 1f, 4.5f), Palette.White);
            site.Shell.Ellipsoid(new Vector3(0f, 0.6f, 1.4f), new Vector3(0.7f, 0.6f, 1.2f), Palette.Glass);
            site.Shell.Box(new Vector3(2.8f, 0f, 0.8f), new Vector3(5f, 0.2f, 1.6f), Palette.Red);
            // This wing lies from x = -7 to -3, torn away from the body, while the other starts at
            // 0.3 and is still attached.
            site.Shell.Box(new Vector3(-5f, 1f, -3f), new Vector3(4f, 0.2f, 1.6f), Palette.Red);
            site.Shell.Taper(new Vector3(0f, 0.3f, -3.8f), new Vector2(0.2f, 1.6f), new Vector2(0.1f, 0.7f), 1.8f, Palette.Red);
        });
        return site;
    }

    /// <summary>
    /// What makes the shelf a place rather than a patch of grass: boulders fallen from the mountain along its edges, and a
    /// shepherd's stone hut with a stack of fuel drums.
    /// </summary>
    private static void AddShelfCamp(Site site, Area shelf)
    {
        Color stone = Color.Hex(0xA29C92);
        // Boulders alternate between the two long edges, at 66 to 73 from the centre line, which
        // leaves the strip and its markers free.
        for (int i = 0; i < 40; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            Vector3 foot = shelf.At(side * site.Roll(66f, 73f), site.Roll(-205f, 205f));
            float size = site.Roll(1.6f, 3.6f);
            site.Shell.Ellipsoid(foot + Vector3.Up * size * 0.3f, new Vector3(size, size * 0.7f, size * 1.2f),
                stone.Shaded(site.Roll(0.85f, 1.1f)), 5, smooth: false);
            site.Solid(foot, new Vector3(size * 1.4f, size, size * 1.4f));
        }


        // Well off the strip, where no wing passes.
        site.Within(shelf.At(-70f, 195f), shelf.Heading, () =>
        {
            site.Shed(8f, 7f, 3.2f, stone, Palette.Charcoal.Shaded(1.3f), rise: 2.6f);
            for (int drum = 0; drum < 5; drum++)
            {
                // Three drums stand on the ground and two on top: drum 4 gives 4 % 3 = 1 and 4 / 3
                // = 1, so it stands at x = 0 and y = 1.3.
                var foot = new Vector3(drum % 3 * 1.1f - 1.1f, drum / 3 * 1.3f, -6f);
                site.Shell.Cylinder(foot, foot + Vector3.Up * 1.2f, 0.5f, drum % 2 == 0 ? Palette.Red : Palette.Blue, sides: 8);
            }

            // One box covers the whole stack; its height of 2.5 is the second layer's 1.3 plus a
            // drum's 1.2.
            site.Solid(new Vector3(0f, 0f, -6f), new Vector3(3.4f, 2.5f, 1.2f));
        });
    }

    private static void AddCoolingTower(Site site)
    {
        const float Top = CoolingTowerHeight;
        // The profile is a list of radius and height pairs from the ground up: 46 at the foot,
        // narrowest with 27 at 82, and slightly wider again at the rim.
        site.Shell.Lathe([new(46f, 0f), new(35f, 30f), new(28f, 60f), new(27f, 82f), new(30f, Top)], Palette.Cream, 20);
        site.Shell.Lathe([new(28f, Top), new(28f, Top + 0.3f)], Palette.Charcoal, 20);
        site.Steam(Vector3.Up * Top);
        // Two sets of boxes, one turned by 45 degrees, come close to a round outline. The wide,
        // low box follows the flared foot and the tall one the shaft.
        foreach (float heading in new[] { 0f, 45f })
        {
            site.Within(Vector3.Zero, heading, () =>
            {
                site.Solid(Vector3.Zero, new Vector3(46f, Top, 46f));
                site.Solid(Vector3.Zero, new Vector3(66f, 22f, 66f));
            });
        }
    }

    private static void AddPylon(Site site)
    {
        // The feet start 2 below the ground so that none hangs in the air on a slope, and all four
        // legs meet at a height of 32.
        foreach (Vector3 foot in Outlines.Rectangle(Vector3.Down * 2f, 8f, 8f))
            site.Shell.Cylinder(foot, Vector3.Up * 32f, 0.35f, Palette.Steel, sides: 3);
        site.Shell.Box(Vector3.Up * 22f, new Vector3(17f, 0.7f, 0.7f), Palette.Steel);
        site.Shell.Box(Vector3.Up * 27f, new Vector3(12f, 0.7f, 0.7f), Palette.Steel);
        site.Solid(Vector3.Zero, new Vector3(4f, 30f, 4f));
    }

    private static void AddGrandstand(Site site)
    {
        // Each step stands on the ground and is 1.5 higher than the one before, from 1.5 to 10.5,
        // so there is no hollow beneath the seats.
        for (int step = 0; step < 7; step++)
            site.Box(Vector3.Right * step * 2.4f, new Vector3(2.4f, 1.5f + step * 1.5f, StandLength),
                step % 2 == 0 ? Palette.Blue : Palette.White);
        // The posts start at 10, half a metre inside the top step, and carry the roof at 16.
        for (float z = -54f; z <= 54f; z += 18f)
            site.Shell.Cylinder(new Vector3(15f, 10f, z), new Vector3(15f, 16f, z), 0.4f, Palette.White, sides: 4);
        site.Box(new Vector3(7f, 16f, 0f), new Vector3(20f, 0.7f, 114f), Palette.Red);
        // The roof's front edge is at 7 - 10 = -3, so the banner hangs 0.05 in front of it, its
        // top level with the roof's underside at 16. It is a prop of its own because its texture
        // scrolls.
        site.Prop("Banner", new Vector3(-3.05f, 16f - BannerHeight / 2f, 0f), banner =>
        {
            banner.Add(new MeshRenderer(Banner.Value, Chequers));
            banner.Add(new TextureAnimator { Speed = new Vector2(0.4f, 0f) });
        });
    }
}
