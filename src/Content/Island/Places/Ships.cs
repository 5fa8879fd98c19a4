/*
 * Plans the aircraft carrier and the jetties, and supplies the hull that the harbour's cargo ships
 * use too. Hull works in whichever frame is open and takes that frame's origin as the waterline,
 * so callers must open one at sea level first. The carrier therefore uses two frames at the same
 * spot, one on the water for the hull and one at deck height for all that stands on it.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>The carrier, and the hull that every ship has.</summary>
internal static class Ships
{
    public static Site Carrier()
    {
        var site = new Site("Carrier");
        Area deck = Landmarks.CarrierDeck;
        var (width, length, height) = (deck.Size.X, deck.Size.Y, deck.Centre.Y);
        site.Deck(Block.Under(deck, 2f));
        // The hull is 2 lower than the deck, so its top meets the underside of the deck's slab.
        site.Within(deck.Centre.Flat, deck.Heading, () =>
            Hull(site, new Vector3(width * 0.7f, height - 2f, length), Palette.Steel));
        site.Within(deck.Centre, deck.Heading, () =>
        {
            site.Shell.Box(Vector3.Down, new Vector3(width, 2f, length), Palette.Asphalt);
            site.Marks.Number(27, length / 2f - 24f, 8f, Palette.White);
            site.Marks.Patch(-18f, 0f, 0.8f, length - 8f, Palette.White);
            site.Marks.Patch(18f, 0f, 0.8f, length - 8f, Palette.White);
            // The dashes stop 45 short of the bow to leave room for the number, which is centred
            // 24 from it.
            for (float z = -length / 2f + 12f; z < length / 2f - 45f; z += 20f)
                site.Marks.Patch(0f, z, 1f, 11f, Palette.Yellow);
            // The island is 10 wide and centred 5 outside the deck's edge, so it takes no width
            // from the runway.
            site.Within(new Vector3(width / 2f + 5f, 0f, 0f), 0f, () =>
            {
                // The support ends at -12 + 11.9 = -0.1, just under the deck, so that its top does
                // not coincide with the surface.
                site.Shell.Taper(new Vector3(-8f, -12f, 0f), new Vector2(8f, 40f), new Vector2(28f, 60f), 11.9f, Palette.Steel);
                site.Office(Vector3.Zero, new Vector3(10f, 12f, 42f), Palette.Steel);
                site.Office(new Vector3(0f, 12f, 7f), new Vector3(11f, 8f, 18f), Palette.Silver);
                site.Shell.Cylinder(new Vector3(0f, 20f, 4f), new Vector3(0f, 38f, 4f), 1f, Palette.Charcoal, 0.2f, 4);
                site.Scanner(new Vector3(0f, 38f, 4f));
                site.Trim.Sphere(new Vector3(0f, 15f, -12f), 3f, Palette.White);
            });
        });
        return site;
    }

    /// <summary>A solid hull afloat on the frame's origin, bow towards +z.</summary>
    public static void Hull(Site site, Vector3 size, Color color)
    {
        // Ring 0 stands for the band between the first two rings, so the hull is brick red from -3
        // to 1.2 and has the given colour above.
        site.Shell.Loft([Ring(-3f, 0.75f), Ring(1.2f, 0.8f), Ring(size.Y, 1f)], (ring, _) => ring == 0 ? Palette.Brick : color);
        site.Solid(Vector3.Down * 3f, new Vector3(size.X * 0.85f, size.Y + 3f, size.Z * 0.85f));

        // Seven points run from the stern's left corner round the single point of the bow, in the
        // same order for each ring so that the loft joins like with like. Fullness narrows the
        // beam more than the length: for a hull of 30 by 170, 0.75 gives half sizes of 11.25 and
        // 76.5 rather than 15 and 85.
        Vector3[] Ring(float y, float fullness)
        {
            float x = size.X / 2f * fullness, z = size.Z / 2f * float.Lerp(0.6f, 1f, fullness);
            return [new(-x * 0.8f, y, -z), new(-x, y, -z * 0.7f), new(-x, y, z * 0.62f), new(0f, y, z), new(x, y, z * 0.62f),
                new(x, y, -z * 0.7f), new(x * 0.8f, y, -z)];
        }
    }

    public static Site Jetty(Jetty jetty)
    {
        var site = new Site("Jetty");
        Area deck = jetty.Deck;
        site.Deck(Block.Under(deck, 1f));
        site.Within(deck.Centre, deck.Heading, () =>
        {
            // Planks of 2.42 on a step of 2.5 leave gaps of 0.08. Their centres lie 0.2 down, half
            // their thickness, so they end flush with the deck.
            for (float z = -deck.Size.Y / 2f; z < deck.Size.Y / 2f; z += 2.5f)
                site.Shell.Box(new Vector3(0f, -0.2f, z + 1.25f), new Vector3(deck.Size.X, 0.4f, 2.42f),
                    Palette.Wood.Shaded(site.Roll(1f, 1.3f)));
        });
        return site;
    }
}
