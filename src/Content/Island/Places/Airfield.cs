/*
 * Builds one airport's ground works as a single site, which every step adds to and Plan returns.
 * Plan lays the pavement, then runs MarkEnd once from each threshold, the second time turned by
 * 180 degrees, so that two mirrored halves meet in the middle. Taxiways follow from the stands'
 * table, then AirportBuildings and the grove fill the land beyond the apron.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>An airport's runway, taxiways, apron, lights and buildings.</summary>
internal static class Airfield
{
    private const float TaxiwayWidth = 30f;

    public static Site Plan(Airport airport)
    {
        var site = new Site($"{airport.Id} airport");
        // Lengthened about the same centre, so the asphalt runs one overrun past each threshold,
        // under the yellow chevrons that MarkEnd paints.
        site.Slab.Patch(airport.Runway with { Size = airport.Runway.Size + new Vector2(0f, 2f * Airport.Overrun) },
            Palette.Asphalt);
        site.Slab.Patch(airport.Apron, Palette.Concrete);
        for (float along = airport.ApronStart + 20f; along < airport.ApronEnd; along += 20f)
            site.Marks.Strip(airport.At(Airport.ApronNear, along), airport.At(Airport.ApronFar, along), 0.25f,
                Palette.Concrete.Shaded(0.88f));
        MarkEnd(site, airport, airport.Start, airport.Heading);
        MarkEnd(site, airport, airport.End, airport.Heading + 180f);
        // Water stands, and stands whose entry is exactly the runway's start, get no taxiway.
        foreach (Stand stand in Stands.All.Where(stand =>
            stand.Airport == airport && !stand.IsWater && stand.Entry != airport.Start))
        {
            site.Lane.Strip(stand.Position, stand.Entry, TaxiwayWidth, Palette.Asphalt.Shaded(1.2f));
            site.Marks.Strip(stand.Position, stand.Entry, 0.5f, Palette.Yellow);
        }

        AirportBuildings.Add(site, airport);
        AddGrove(site, airport);
        return site;
    }

    /// <summary>The paint and lamps from one threshold to the middle of the runway.</summary>
    private static void MarkEnd(Site site, Airport airport, Vector3 end, float heading) => site.Within(end, heading, () =>
    {
        float edge = airport.Width / 2f, half = airport.Length / 2f;
        // Even i goes right and odd i left, while i / 2 drops the remainder: four pairs, at 0,
        // 100, 200 and 300 m.
        site.Halos([.. Enumerable.Range(0, 8)
            .Select(i => new Vector3(i % 2 == 0 ? edge + 1f : -edge - 1f, 0.6f, i / 2 * 100f))], Palette.Cream);
        // Tens of degrees, wrapped into 1 to 36: heading 90 gives 44 % 36 + 1 = 9, 0 gives 36, and
        // 250 + 180 = 430 gives 7.
        site.Marks.Number(((int)heading / 10 + 35) % 36 + 1, 72f, 7f, Palette.White);
        if (airport == Airports.Middle)
            site.Marks.SideLetter(isRight: heading == airport.Heading, 49f, Palette.White);
        // Each dash covers z to z + 22 with 18 m between, and ends less than 2 m past the middle.
        for (float z = 90f; z < half - 20f; z += 40f)
            site.Marks.Patch(0f, z + 11f, 1f, 22f, Palette.White);
        foreach (int side in new[] { -1, 1 })
        {
            // The test follows the arm's outer end, keeping it over 2 m inside the overrun.
            for (float z = -6f; z - edge > -Airport.Overrun; z -= 20f)
                site.Marks.Strip(Vector3.Forward * z, new Vector3(side * (edge - 2f), 0f, z - edge + 2f), 0.8f, Palette.Yellow);
            site.Marks.Patch(side * (edge - 1f), half / 2f, 0.9f, half, Palette.White);
            site.Marks.Patch(side * edge * 0.5f, 170f, 5f, 40f, Palette.White);
            for (float x = 3f; x < edge - 3f; x += 3.6f)
            {
                site.Marks.Patch(side * x, 20f, 1.8f, 30f, Palette.White);
                site.Lamps.Taper(new Vector3(side * x, 0f, -1f), new Vector2(0.6f), Vector2.Zero, 0.2f, Color.Hex(0x50FF80));
            }

            // Stopping short of half keeps the two passes from both putting a lamp on the middle.
            for (float z = 0f; z < half; z += 50f)
                site.Lamps.Taper(new Vector3(side * (edge + 1f), 0f, z), new Vector2(0.7f), Vector2.Zero, 0.7f,
                    Color.Hex(0xFFF0B0));
        }
    });

    /// <summary>Trees behind the buildings.</summary>
    private static void AddGrove(Site site, Airport airport)
    {
        Mesh kind = airport.Id switch
        {
            Config.AirportEnum.Desert => Trees.Cactus,
            Config.AirportEnum.Island or Config.AirportEnum.Port => Trees.Palm,
            Config.AirportEnum.Lake or Config.AirportEnum.Church => Trees.Pine,
            Config.AirportEnum.Japan => Trees.Cherry,
            _ => Trees.Broadleaf,
        };
        for (float along = airport.ApronStart - 30f; along < airport.ApronEnd + 40f; along += 9f)
        {
            Vector3 foot = airport.At(site.Roll(268f, 300f), along);
            // A tree too near a road is dropped, not moved, which leaves a gap.
            if (!Cleared.IsNearRoad(foot.XZ))
                site.Tree(kind, foot, Color.White);
        }
    }
}
