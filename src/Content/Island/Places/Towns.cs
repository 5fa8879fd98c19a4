/*
 * Plans three towns on one pattern and adds to two of them what sets them apart. Houses walks a
 * grid of plots over the town's area and puts a house or a tree on each one that is free.
 * CampaignTown then places farms in the country and Village its church, both on the Site that
 * Houses returned.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>The smaller towns.</summary>
internal static class Towns
{
    private const float Plot = 34f;

    public static Site PortTown() => Houses("Port City", Landmarks.PortTown, maxStoreys: 4, share: 0.6f);

    public static Site CampaignTown()
    {
        Site site = Houses("Campaign Town", Landmarks.CampaignTown, maxStoreys: 2, share: 0.6f);
        foreach (Vector2 farm in new Vector2[] { new(-60, 1720), new(900, 800), new(350, 500), new(-520, 760), new(1300, 1600) })
        {
            // The farm sinks by 1 so that its walls still reach the ground where it slopes.
            site.Within(IslandGround.On(farm) + Vector3.Down, site.Roll(0f, 90f), () =>
            {
                site.Box(Vector3.Zero, new Vector3(16f, 9f, 28f), Palette.Red.Shaded(0.8f));
                site.Roof(9f, 18f, 29f, 6f, Palette.Steel);
                // At 28.3 the white box is 0.3 longer than the barn and shows at both ends, so one
                // box makes both doors.
                site.Shell.Box(new Vector3(0f, 3.5f, 0f), new Vector3(6f, 7f, 28.3f), Palette.White);
                site.Solid(Vector3.Right * 14f, new Vector3(6f, 19f, 6f));
                using (site.Shell.At(Vector3.Right * 14f))
                    site.Shell.Lathe([new(3.5f, 0f), new(3.5f, 17f), new(2.4f, 19.5f), new(0f, 20.5f)], Palette.Silver);
            });
        }

        return site;
    }

    public static Site Village()
    {
        Site site = Houses("Hill village", Landmarks.Village, maxStoreys: 2, share: 0.7f);
        site.Within(Landmarks.Church, 270f, () =>
        {
            site.Slab.Patch(0f, 20f, 60f, 110f, Palette.Concrete);
            site.Box(Vector3.Zero, new Vector3(18f, 15f, 42f), Palette.Cream);
            site.Roof(15f, 20f, 43f, 9f, Palette.Brick);
            site.Windows(Vector3.Up * 6f, new Vector3(18f, 4f, 42f), 4f, Palette.Purple);
            // The tower overlaps the nave by 1, from z = 20 to 21, so the two join without a gap.
            site.Box(Vector3.Forward * 25f, new Vector3(10f, 34f, 10f), Palette.Cream);
            site.Windows(new Vector3(0f, 27f, 25f), new Vector3(10f, 4f, 10f), 4f, Palette.Charcoal);
            site.Shell.Taper(new Vector3(0f, 34f, 25f), new Vector2(11.5f), Vector2.Zero, 22f, Palette.Teal.Shaded(0.8f));
            // The spire ends at 56 and the cross starts at 55.5, so it is set into the tip.
            site.Trim.Box(new Vector3(0f, 58f, 25f), new Vector3(0.5f, 5f, 0.5f), Palette.Yellow);
            site.Trim.Box(new Vector3(0f, 59f, 25f), new Vector3(3f, 0.5f, 0.5f), Palette.Yellow);
            site.Trim.Box(new Vector3(0f, 2.5f, 30f), new Vector3(3.5f, 5f, 0.4f), Palette.Wood);
        });
        return site;
    }

    private static Site Houses(string name, Area town, int maxStoreys, float share)
    {
        var site = new Site(name);
        // Starting half a plot inside the edge centres the first house in its plot and keeps the
        // grid within the area.
        for (float x = (Plot - town.Size.X) / 2f; x < town.Size.X / 2f; x += Plot)
        {
            for (float z = (Plot - town.Size.Y) / 2f; z < town.Size.Y / 2f; z += Plot)
            {
                Vector3 plot = town.At(x + site.Roll(-4f, 4f), z + site.Roll(-4f, 4f));
                // The point 20 to the left of the church is the middle of the churchyard, once its
                // heading of 270 is applied. The yard's half diagonal is about 62.6, so 66 keeps
                // houses off it. Taken plots stay empty, without even a tree.
                bool isTaken = Vector3.Distance(plot, Landmarks.Church + Vector3.Left * 20f) < 66f || Cleared.IsNearRoad(plot.XZ)
                    || Airports.All.Any(airport => airport.Apron.DistanceTo(plot.XZ) < 55f);
                if (isTaken)
                    continue;
                if (site.Roll(0f, 1f) < share)
                    site.Within(plot, site.Pick(0f, 90f, 180f, 270f), () => site.House(site.Dice.Next(maxStoreys) + 1));
                else
                    site.Tree(Trees.Broadleaf, plot, Color.White);
            }
        }

        return site;
    }
}
