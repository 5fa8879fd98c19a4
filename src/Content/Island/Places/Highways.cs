/*
 * Turns a road or a bridge into a Site, with one Plan overload for each. A road is a ribbon laid
 * along its points, which SurfaceAt lifts onto a bridge's deck wherever a bridge carries them. A
 * bridge is cut into DeckPieces equal pieces, and each piece adds its deck, side girders, cable or
 * arch and hangers, with CableHeight giving the curve at both of its ends.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>The roads' surfaces and their bridges.</summary>
internal static class Highways
{
    private const int DeckPieces = 20;

    public static Site Plan(Road road)
    {
        var site = new Site("Road");
        Vector3[] line = [.. road.Line.Points.Select(point => SurfaceAt(point) + Vector3.Up * 0.03f)];
        for (int i = 0; i + 1 < line.Length; i++)
        {
            site.Lane.Ribbon(line, i, -Road.Width / 2f, Road.Width / 2f, Palette.Asphalt);
            // Only odd segments get a centre line, which makes it dashed.
            if (i % 2 == 1)
                site.Marks.Ribbon(line, i, -0.15f, 0.15f, Palette.White);
        }

        site.Lane.Polygon(Outlines.Circle(line[^1], Road.Width, 10), Palette.Asphalt, Vector3.Up);
        return site;
    }

    public static Site Plan(Bridge bridge)
    {
        var site = new Site("Bridge");
        Color steel = bridge == Roads.HarbourBridge ? Palette.Red : bridge == Roads.ArchBridge ? Palette.White : Palette.Teal;
        for (int i = 0; i < DeckPieces; i++)
        {
            Vector3 from = bridge.DeckAt((float)i / DeckPieces), to = bridge.DeckAt((i + 1f) / DeckPieces);
            // The block is 2 thick and its centre sits 1 below the deck line, so its top is the
            // surface that SurfaceAt puts the road on. The extra 0.1 of length closes the joints
            // between pieces.
            var block = new Block(
                (from + to) / 2f + Vector3.Down, new Vector3(Bridge.Width, 2f, Vector3.Distance(from, to) + 0.1f),
                    Quaternion.Looking(to - from));
            site.Deck(block);
            using (site.Shell.At(block.Centre, block.Rotation))
                site.Shell.Box(Vector3.Zero, block.Size, Palette.Concrete);
            foreach (Vector3 side in new[] { Vector3.Forward * Bridge.Width / 2f, Vector3.Back * Bridge.Width / 2f })
            {
                Vector3 cable = to + side + Vector3.Up * CableHeight(bridge, i + 1);
                site.Box((from + to) / 2f + side + Vector3.Down, new Vector3(to.X - from.X, 2.2f, 0.5f), steel);
                site.Shell.Cylinder(from + side + Vector3.Up * CableHeight(bridge, i), cable, 0.7f, steel, sides: 4);
                site.Shell.Cylinder(to + side + Vector3.Down, cable, 0.2f, steel, sides: 3);
                // With 20 pieces this holds at points 4 and 16, a fifth of the way in from each
                // end. The pier rises from -8 to 3 above the cable on the harbour bridge, and to
                // the deck on the others.
                if (i + 1 is DeckPieces / 5 or DeckPieces * 4 / 5)
                    site.Box((to + side * 1.25f) with { Y = -8f },
                        new Vector3(4f, (bridge == Roads.HarbourBridge ? cable.Y + 3f : to.Y) + 8f, 3f), steel);
            }
        }

        return site;
    }

    /// <summary>The harbour bridge hangs from two towers; the others from an arch.</summary>
    private static float CableHeight(Bridge bridge, int piece)
    {
        // This is 1 at both ends of the bridge and 0 in the middle, so the arch below meets the
        // deck at the ends and peaks at 0.11 of the length.
        float outwards = MathF.Abs(2f * piece / DeckPieces - 1f);
        if (bridge != Roads.HarbourBridge)
            return bridge.Length * 0.11f * (1f - outwards * outwards);
        // The sag is 1 where outwards is 0.6, which is at points 4 and 16, and 0 in the middle and
        // at the ends. The cable thus hangs 54 above the deck at the towers and 2 at its lowest.
        // Moving the towers means changing 0.6 and 0.4 as well.
        float sag = outwards <= 0.6f ? outwards / 0.6f : (1f - outwards) / 0.4f;
        return 2f + 52f * sag * sag;
    }

    /// <summary>
    /// The share of the way across is taken from x alone, so this relies on bridges that run along
    /// x from their West end.
    /// </summary>
    private static Vector3 SurfaceAt(Vector2 point) => Roads.Bridges.FirstOrDefault(bridge => bridge.Carries(point)) is { } over
        ? point.AtHeight(over.DeckAt((point.X - over.West.X) / over.Length).Y)
        : IslandGround.On(point);
}
