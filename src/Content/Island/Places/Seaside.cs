/*
 * Plans four Sites along the coast: the harbour, the beach, the resort and the temple with its
 * gate in the water. Each public method opens frames with Within and fills them in local
 * coordinates, and the private Add methods draw whatever stands in the frame that is open when
 * they are called. Containers serve both the quay and the ships, and bathers both the beach and
 * the hotel's pool. Positions, sizes and colours are partly rolled from the site, while the fixed
 * numbers are matched to each other so that parts meet or keep clear.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>The harbour, the beach, the resort and the temple on its headland.</summary>
internal static class Seaside
{
    private static readonly Color[] Bright =
        [Palette.Red, Palette.Blue, Palette.Orange, Palette.Green, Palette.Yellow, Palette.Teal];

    public static Site Harbour()
    {
        var site = new Site("Harbour");
        Area quay = Landmarks.Quay;
        site.Deck(Block.Under(quay, 18f));
        // The box is placed by its centre, so going down by half its 18 puts its top level with
        // the quay and fits it to the deck block above.
        site.Shell.Box(quay.Centre + Vector3.Down * 9f, new Vector3(quay.Size.X, 18f, quay.Size.Y), Palette.Concrete);
        site.Slab.Patch(quay, Palette.Concrete);
        // This gives six bays, from x = -380 to 370. The containers stand 60 further along,
        // between one crane and the next.
        for (float x = -380f; x < 400f; x += 150f)
        {
            site.Within(quay.At(x, -42f), 0f, () => AddCrane(site, site.Pick(Palette.Orange, Palette.Red)));
            site.Within(quay.At(x + 60f, 5f), 90f, () => AddContainers(site, rows: 4));
        }

        // Two ships lie at the quay and one at anchor, east of the open water that seaplanes take off on from the jetty.
        foreach (Vector3 berth in new[] { quay.At(-240f, -78f), quay.At(150f, -78f), quay.At(1000f, -620f) })
        {
            // Flat brings the berth down from the quay's height to the water, where Hull expects
            // its origin. The heading of 90 lays the ship along the quay.
            site.Within(berth.Flat, 90f, () =>
            {
                Ships.Hull(site, new Vector3(30f, 10f, 170f), site.Pick(Palette.Navy, Palette.Charcoal));
                site.Office(new Vector3(0f, 10f, -64f), new Vector3(24f, 20f, 16f), Palette.White);
                // The cargo stands on the hull's top at 10. Seven rows of 13 reach from z = -41.5
                // to 49.5, clear of the bridge house, which ends at -56.
                site.Within(new Vector3(0f, 10f, 4f), 0f, () => AddContainers(site, rows: 7));
            });
        }

        site.Within(Landmarks.Lighthouse, 0f, () =>
        {
            // The rock goes down to -26 so that it still meets the sea bed, and its seven flat
            // sides are left unsmoothed to look rough.
            site.Shell.Lathe([new(34f, -26f), new(17f, -3f), new(11f, 0f)], Palette.Rock, 7, smooth: false);
            site.Solid(Vector3.Down * 8f, new Vector3(22f, 8f, 22f));
            site.StripedTower(Vector3.Zero, 5.5f, 34f);
            // The lamp room fills 34 to 38, between the tower's top and the foot of the red roof,
            // with the lantern halfway up.
            site.Lamps.Cylinder(Vector3.Up * 34f, Vector3.Up * 38f, 2.4f, Palette.Yellow);
            site.Lantern(Vector3.Up * 36f);
            site.WarningLight(Vector3.Up * 43f, Palette.Yellow, 16f);
            site.Shell.Lathe([new(4f, 38f), new(0f, 42f)], Palette.Red);
        });
        return site;
    }

    public static Site Beach()
    {
        var site = new Site("Beach");
        for (int i = 0; i < 60; i++)
        {
            Vector3 spot = IslandGround.On(Landmarks.Beach.X + site.Roll(-260f, 260f), Landmarks.Beach.Z + site.Roll(-45f, 25f));
            // Spots at or near the water's level, or within 8 of the beach's own landmark, are
            // dropped and not rolled again, so the number of bathers is at most 60.
            if (spot.Y > 0.3f && Vector3.Distance(spot, Landmarks.Beach) > 8f)
                site.Within(spot, site.Roll(150f, 210f), () => AddBather(site));
        }

        // Looks 1 and 2 stand at x = -15 and 15 from the middle of the beach.
        foreach (int look in new[] { 1, 2 })
            site.Caller(IslandGround.On(Landmarks.Beach.X + look * 30f - 45f, Landmarks.Beach.Z + 12f), look);

        return site;
    }

    public static Site Resort()
    {
        var site = new Site("Resort");
        site.Within(Landmarks.Resort.Centre, 180f, () =>
        {
            // Each floor is 30 shorter and 4 narrower than the one below, from 150 by 34 to 60 by
            // 22, which leaves terraces at the ends.
            for (int floor = 0; floor < 4; floor++)
                site.Office(new Vector3(0f, floor * 8f, -30f), new Vector3(150f - floor * 30f, 8f, 34f - floor * 4f),
                    Palette.White);
            site.Slab.Patch(0f, 20f, 130f, 66f, Palette.Cream);
            site.Marks.Patch(0f, 18f, 80f, 26f, Color.Hex(0x4FD0E8));
            // Nine bathers line the far side of the pool, which ends at z = 31, and still lie on
            // the paving, which ends at 53.
            for (float x = -56f; x <= 56f; x += 14f)
                site.Within(new Vector3(x, 0f, 42f), 180f, () => AddBather(site));
            foreach (float x in new[] { -240f, -200f, -160f, -120f, 120f, 160f, 200f, 240f })
            {
                site.Within(new Vector3(x, 0f, 55f), 0f, () => site.House(1));
                site.Tree(Trees.Palm, new Vector3(x + 18f, 0f, 40f), Color.White);
            }

            AddGrounds(site);
        });
        return site;
    }

    public static Site Temple()
    {
        var site = new Site("Temple");
        site.Within(Landmarks.Pagoda, 0f, () =>
        {
            site.Slab.Patch(0f, 0f, 56f, 56f, Palette.Concrete);
            site.Slab.Patch(0f, 0f, 9f, 210f, Palette.Concrete);
            for (int tier = 0; tier < 5; tier++)
            {
                float width = 22f - tier * 3f, y = tier * 9f;
                site.Box(Vector3.Up * y, new Vector3(width, 7f, width), Palette.Red);
                site.Windows(Vector3.Up * y, new Vector3(width, 4f, width), 3.2f, Palette.White);
                // A roof starts at y + 7 and is 2.4 high while the next tier starts at y + 9, so
                // it reaches 0.4 into that tier and leaves no gap. The last one ends at 45.4,
                // which hides the foot of the spire at 45.
                site.Shell.Taper(Vector3.Up * (y + 7f), new Vector2(width + 10f), new Vector2(width - 4f), 2.4f, Palette.Steel);
            }

            site.Shell.Cylinder(Vector3.Up * 45f, Vector3.Up * 58f, 1f, Palette.Yellow, 0.1f);
            for (int i = 0; i < 44; i++)
                site.Tree(Trees.Cherry, new Vector3(site.Pick(-1f, 1f) * site.Roll(34f, 145f), 0f, site.Roll(-100f, 120f)),
                    Color.White);
        });
        site.Within(Landmarks.WaterGate, 0f, () =>
        {
            // The posts start 8 under the frame's origin so that they stand in the water, and end
            // at 23, inside the upper beam from 22 to 23.6 that the roof rests on.
            site.Box(new Vector3(-11f, -8f, 0f), new Vector3(2.4f, 31f, 2.4f), Palette.Red);
            site.Box(new Vector3(11f, -8f, 0f), new Vector3(2.4f, 31f, 2.4f), Palette.Red);
            site.Box(Vector3.Up * 17f, new Vector3(30f, 1.8f, 1.4f), Palette.Red);
            site.Box(Vector3.Up * 22f, new Vector3(32f, 1.6f, 2.6f), Palette.Red);
            site.Shell.Taper(Vector3.Up * 23.6f, new Vector2(33f, 3f), new Vector2(39f, 3.6f), 1.6f, Palette.Charcoal);
        });
        return site;
    }

    private static void AddCrane(Site site, Color paint)
    {
        foreach (Vector3 leg in Outlines.Rectangle(Vector3.Zero, 18f, 18f))
            site.Box(leg, new Vector3(1.8f, 40f, 1.8f), paint);
        site.Box(Vector3.Up * 38f, new Vector3(20f, 2f, 20f), paint);
        // The boom reaches from z = -58 to 26. With the crane at -42 on the quay, its long arm
        // ends at -100, beyond the far side of a berthed ship at -93.
        site.Box(new Vector3(0f, 40f, -16f), new Vector3(4f, 3f, 84f), paint);
        site.Box(new Vector3(0f, 43f, 12f), new Vector3(8f, 5f, 12f), Palette.White);
        // All three rods meet at the mast's head; the one at z = -8 is upright and is the mast
        // itself.
        foreach (float z in new[] { -54f, -8f, 24f })
            site.Shell.Cylinder(new Vector3(0f, 42f, z), new Vector3(0f, 62f, -8f), 0.6f, paint, sides: 4);
        site.BlinkingLamp(new Vector3(0f, 62.6f, -8f));
    }

    private static void AddContainers(Site site, int rows)
    {
        site.Solid(Vector3.Zero, new Vector3(21f, 6f, rows * 13f));
        for (int i = 0; i < rows * 4; i++)
        {
            // Listing 6 twice makes the lower stack twice as likely as the one of 9. The box is
            // placed by its centre, hence half the height below.
            float height = site.Pick(6f, 6f, 9f);
            // Four stacks a row lie at x = -8.1, -2.7, 2.7 and 8.1, and the rows are centred on
            // the frame in the same way, whatever their number.
            var centre = new Vector3((i % 4 - 1.5f) * 5.4f, height / 2f, (i / 4 - (rows - 1) / 2f) * 13f);
            site.Shell.Box(centre, new Vector3(5f, height, 12.2f), site.Pick(Bright));
        }
    }

    /// <summary>A parasol, a towel, and somebody lying on it.</summary>
    /// <summary>
    /// The hotel's gardens, so that it stands in a place of its own rather than on a bare field: a lawn with a promenade and
    /// paths, thatched bungalows among palms, and tennis courts on the landward side.
    /// </summary>
    private static void AddGrounds(Site site)
    {
        Color thatch = Color.Hex(0xC9A66B), path = Palette.Sand.Shaded(1.03f);
        site.Slab.Patch(0f, 72f, 540f, 6f, path);
        // Hedges 7.6 long on a step of 8 leave narrow gaps, and together run the promenade's full
        // length but for 2 at each end.
        for (float x = -268f; x < 268f; x += 8f)
            site.Shell.Box(new Vector3(x + 4f, 0.5f, 67.5f), new Vector3(7.6f, 1f, 1.2f), Palette.Leaves.Shaded(0.9f));
        foreach (float x in new[] { -180f, 0f, 180f })
            site.Slab.Patch(x, x == 0f ? 62f : 20f, 5f, x == 0f ? 14f : 104f, path);
        site.Slab.Patch(0f, -40f, 330f, 5f, path);
        for (float x = -260f; x <= 260f; x += 20f)
            site.Tree(Trees.Palm, new Vector3(x + site.Roll(-4f, 4f), 0f, 80f + site.Roll(-2f, 2f)), Color.White);

        // Bungalows in the gaps between the hotel and the houses.
        foreach (float side in new[] { -1f, 1f })
        {
            foreach (float z in new[] { -32f, -10f, 12f })
            {
                // With a half width of 4 these stand between 84 and 110, beyond the hotel's end at
                // 75 and short of the first house at 120. The palm goes between the two columns
                // and the rows.
                foreach (float x in new[] { 88f, 106f })
                    site.Within(new Vector3(side * x, 0f, z), site.Roll(-15f, 15f),
                        () => site.Clubhouse(8f, 8f, Palette.Cream, thatch, hipped: true));
                site.Tree(Trees.Palm, new Vector3(side * 97f, 0f, z + 11f), Color.White);
            }
        }

        foreach (float x in new[] { -150f, 150f })
        {
            // The court's long side lies along x, so the lines at x = -11.85 and 11.85 are the
            // baselines and the net stands across at x = 0. The ground ends at z = -54, behind the
            // hotel's back wall at -47.
            site.Within(new Vector3(x, 0f, -66f), 0f, () =>
            {
                site.Slab.Patch(0f, 0f, 40f, 24f, Color.Hex(0x4E8FB0));
                site.Marks.Patch(0f, 0f, 23.8f, 11f, Color.Hex(0x3F9B63));
                foreach (float z in new[] { -5.4f, 5.4f })
                    site.Marks.Patch(0f, z, 23.8f, 0.15f, Palette.White);
                foreach (float side in new[] { -11.85f, 11.85f })
                    site.Marks.Patch(side, 0f, 0.15f, 11f, Palette.White);
                site.Marks.Patch(0f, 0f, 12.8f, 0.15f, Palette.White);
                site.Trim.Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.08f, 1f, 12.6f), Palette.White);
            });
        }
    }

    private static void AddBather(Site site)
    {
        Color color = site.Pick(Bright), skin = site.Pick(Color.Hex(0xF0C09A), Color.Hex(0xB9805A));
        // The upper ring has no radius, so the canopy closes to a point. Eight sides, an even
        // number, let the two colours alternate all the way round.
        site.Shell.Loft(
            [Outlines.Circle(Vector3.Up * 2.5f, 2.4f, 8), Outlines.Circle(Vector3.Up * 3.3f, 0f, 8)],
            (_, side) => side % 2 == 0 ? color : Palette.White);
        site.Trim.Cylinder(Vector3.Zero, Vector3.Up * 2.6f, 0.05f, Palette.White, sides: 3);
        // Towel and body are all placed around x = 1.4, beside the pole, with the head towards -z
        // and the feet towards +z; they have to be moved together.
        site.Trim.Box(new Vector3(1.4f, 0.05f, 0f), new Vector3(1.1f, 0.1f, 2.3f), site.Pick(Bright));
        site.Trim.Sphere(new Vector3(1.4f, 0.3f, -0.75f), 0.14f, skin, 5);
        site.Trim.Box(new Vector3(1.4f, 0.2f, -0.25f), new Vector3(0.4f, 0.22f, 0.7f), color);
        foreach (float side in new[] { -1f, 1f })
        {
            site.Trim.Cylinder(new(1.4f + side * 0.1f, 0.2f, 0.1f), new(1.4f + side * 0.18f, 0.16f, 0.95f), 0.08f, skin,
                sides: 3);
            site.Trim.Cylinder(new(1.4f + side * 0.24f, 0.2f, -0.55f), new(1.4f + side * 0.38f, 0.15f, 0.05f), 0.05f, skin,
                sides: 3);
        }
    }
}
