using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>An airport's runway, taxiways, apron, lights and buildings.</summary>
internal static class Airfield
{
    private const float TaxiwayWidth = 30f;

    public static Site Plan(Airport airport)
    {
        var site = new Site($"{airport.Id} airport");
        site.Slab.Patch(airport.Runway with { Size = airport.Runway.Size + new Vector2(0f, 2f * Airport.Overrun) },
            Palette.Asphalt);
        site.Slab.Patch(airport.Apron, Palette.Concrete);
        for (float along = airport.ApronStart + 20f; along < airport.ApronEnd; along += 20f)
            site.Marks.Strip(airport.At(Airport.ApronNear, along), airport.At(Airport.ApronFar, along), 0.25f,
                Palette.Concrete.Shaded(0.88f));
        MarkEnd(site, airport, airport.Start, airport.Heading);
        MarkEnd(site, airport, airport.End, airport.Heading + 180f);
        foreach (Stand stand in Stands.All.Where(stand =>
            stand.Airport == airport && !stand.IsWater && stand.Entry != airport.Start))
        {
            site.Lane.Strip(stand.Position, stand.Entry, TaxiwayWidth, Palette.Asphalt.Shaded(1.2f));
            site.Marks.Strip(stand.Position, stand.Entry, 0.5f, Palette.Yellow);
        }

        AddBuildings(site, airport);
        AddGrove(site, airport);
        return site;
    }

    /// <summary>The paint and lamps from one threshold to the middle of the runway.</summary>
    private static void MarkEnd(Site site, Airport airport, Vector3 end, float heading) => site.Within(end, heading, () =>
    {
        float edge = airport.Width / 2f, half = airport.Length / 2f;
        site.Halos([.. Enumerable.Range(0, 8)
            .Select(i => new Vector3(i % 2 == 0 ? edge + 1f : -edge - 1f, 0.6f, i / 2 * 100f))], Palette.Cream);
        site.Marks.Number(((int)heading / 10 + 35) % 36 + 1, 72f, 7f, Palette.White);
        if (airport == Airports.Middle)
            site.Marks.SideLetter(isRight: heading == airport.Heading, 49f, Palette.White);
        for (float z = 90f; z < half - 20f; z += 40f)
            site.Marks.Patch(0f, z + 11f, 1f, 22f, Palette.White);
        foreach (int side in new[] { -1, 1 })
        {
            for (float z = -6f; z - edge > -Airport.Overrun; z -= 20f)
                site.Marks.Strip(Vector3.Forward * z, new Vector3(side * (edge - 2f), 0f, z - edge + 2f), 0.8f, Palette.Yellow);
            site.Marks.Patch(side * (edge - 1f), half / 2f, 0.9f, half, Palette.White);
            site.Marks.Patch(side * edge * 0.5f, 170f, 5f, 40f, Palette.White);
            for (float x = 3f; x < edge - 3f; x += 3.6f)
            {
                site.Marks.Patch(side * x, 20f, 1.8f, 30f, Palette.White);
                site.Lamps.Taper(new Vector3(side * x, 0f, -1f), new Vector2(0.6f), Vector2.Zero, 0.2f, Color.Hex(0x50FF80));
            }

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
            Vector3 foot = airport.At(site.Roll(222f, 275f), along);
            if (!Cleared.IsNearRoad(foot.XZ))
                site.Tree(kind, foot, Color.White);
        }
    }

    private static void AddBuildings(Site site, Airport airport)
    {
        bool isHub = airport.Bays > 2;
        float facing = airport.Heading - 90f * airport.Side;
        Color accent = site.Pick(Palette.Blue, Palette.Teal, Palette.Red, Palette.Orange);
        site.Within(airport.At(Airport.ApronFar + 18f, airport.ApronStart + 28f), facing, () =>
            site.Hangar(42f, 36f, Palette.Silver));
        site.Within(airport.At(Airport.ApronFar + 15f, airport.ApronStart + 74f), facing, () => site.Hangar(32f, 30f, accent));
        site.Within(airport.At(Airport.ApronFar + 10f, airport.ApronStart + 108f), facing, () =>
            site.ControlTower(isHub ? 40f : 18f));

        site.WarningLight(airport.At(Airport.ApronFar + 10f, airport.ApronStart + 108f) + Vector3.Up * (isHub ? 54f : 32f),
            Palette.Red, 4f);
        site.Within(airport.At(-airport.Width / 2f - 22f, 40f - airport.Length / 2f), 250f, site.WindsockMast);
        site.Within(airport.At(Airport.ApronFar + 4f, airport.ApronEnd - 30f), 160f, site.Flag);
        if (airport == Airports.Middle)
            site.Within(airport.At(Airport.ApronFar + 30f, airport.ApronStart - 25f), facing, site.FireStation);
        if (airport == Airports.Track)
            site.Caller(airport.At(Airport.ApronFar - 3f, airport.ApronStart + 114f), look: 0);

        float from = airport.ApronStart + 125f, to = airport.ApronEnd - 40f;
        site.Within(airport.At(Airport.ApronFar + 16f, (from + to) / 2f), facing, () =>
        {
            var size = new Vector3(to - from, isHub ? 13f : 8.5f, 26f);
            site.Office(Vector3.Zero, size, airport == Airports.Middle ? Palette.Red : Palette.White);
            site.Shell.Box(new Vector3(0f, size.Y, 3f), new Vector3(size.X + 4f, 0.8f, size.Z + 9f), accent);
        });
    }
}
