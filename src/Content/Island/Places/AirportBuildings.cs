using Windsock.Content.Cars;
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>
/// The buildings behind each apron, arranged in the manner of the country round it: a glass hub in the city, adobe in the
/// desert, barns in the farmland, stone on the hill, timber by the lake, thatch on the island. Everything stands between
/// the apron's far edge and the grove, short of the drive to the gate.
/// </summary>
internal static class AirportBuildings
{
    /// <summary>Along the runway from the apron's start, where the drive and its star leave room.</summary>
    private const float DriveRoom = 40f;

    public static void Add(Site site, Airport airport)
    {
        var plan = new Plan(site, airport);
        site.Within(airport.At(-airport.Width / 2f - 22f, 40f - airport.Length / 2f), 250f, site.WindsockMast);
        site.Within(airport.At(Airport.ApronFar + 4f, airport.ApronEnd - 30f), 160f, site.Flag);
        switch (airport.Id)
        {
            case Config.AirportEnum.City: City(plan); break;
            case Config.AirportEnum.Desert: Desert(plan); break;
            case Config.AirportEnum.Middle: Middle(plan); break;
            case Config.AirportEnum.Nuclear: Nuclear(plan); break;
            case Config.AirportEnum.Campaign: Campaign(plan); break;
            case Config.AirportEnum.Port: Port(plan); break;
            case Config.AirportEnum.Island: Island(plan); break;
            case Config.AirportEnum.Church: Church(plan); break;
            case Config.AirportEnum.Lake: Lake(plan); break;
            case Config.AirportEnum.Japan: Japan(plan); break;
            default: Track(plan); break;
        }
    }

    /// <summary>The big hub: three hangars, a tall tower, a long glass terminal under a canopy, and a fuel farm.</summary>
    private static void City(Plan plan)
    {
        plan.At(18f, 30f, () => plan.Site.Hangar(50f, 40f, Palette.Silver));
        plan.At(18f, 84f, () => plan.Site.Hangar(50f, 40f, Palette.Silver));
        plan.At(14f, 130f, () => plan.Site.Hangar(34f, 30f, Palette.Blue));
        plan.Tower(12f, 160f, 40f, Palette.White);
        plan.Terminal(16f, 180f, plan.End, 14f, Palette.White, Palette.Blue, glassy: true);
        plan.At(80f, 50f, () => Tanks(plan.Site, 3, Palette.White));
        plan.GroundCrew(200f, 260f);
    }

    /// <summary>Sand-walled hangars and flat-roofed adobe blocks of different heights, and a water tower on legs.</summary>
    private static void Desert(Plan plan)
    {
        Color adobe = Color.Hex(0xE2B98A), trim = Color.Hex(0xB5653C);
        plan.At(18f, 30f, () => plan.Site.Hangar(46f, 38f, adobe));
        plan.At(18f, 82f, () => plan.Site.Hangar(46f, 38f, adobe));
        plan.At(16f, 134f, () => plan.Site.Hangar(38f, 32f, trim));
        plan.Tower(12f, 172f, 24f, adobe);
        for (int block = 0; block < 5; block++)
        {
            float along = 200f + block * 46f, height = block % 2 == 0 ? 9f : 5.5f;
            plan.At(14f + block % 2 * 6f, along + 20f, () =>
            {
                plan.Site.Box(Vector3.Zero, new Vector3(40f, height, 20f), adobe);
                plan.Site.Shell.Box(Vector3.Up * height, new Vector3(41f, 0.7f, 21f), trim);
                plan.Site.Windows(Vector3.Zero, new Vector3(40f, height, 20f), 6f, Palette.Glass);
            });
        }

        plan.At(70f, 40f, () => WaterTower(plan.Site));
        plan.GroundCrew(230f, 330f);
    }

    /// <summary>The emergency field: silver hangars, a red terminal and the fire station by the runway's start.</summary>
    private static void Middle(Plan plan)
    {
        plan.At(18f, 28f, () => plan.Site.Hangar(42f, 36f, Palette.Silver));
        plan.At(18f, 74f, () => plan.Site.Hangar(42f, 36f, Palette.Silver));
        plan.Tower(10f, 108f, 22f, Palette.White);
        plan.Terminal(16f, 125f, plan.End, 8.5f, Palette.Red, Palette.White, glassy: false);
        plan.Site.Within(plan.Airport.At(Airport.ApronFar + 30f, plan.Airport.ApronStart - 25f), plan.Facing,
            plan.Site.FireStation);
        plan.GroundCrew(140f, 175f);
    }

    /// <summary>Steel sheds of the plant's grey and blue, a short tower and a fenced yard of transformers.</summary>
    private static void Nuclear(Plan plan)
    {
        Color steel = Palette.Steel.Shaded(1.15f);
        plan.At(20f, 35f, () => plan.Site.Shed(44f, 40f, 12f, steel, Palette.Blue));
        plan.At(20f, 85f, () => plan.Site.Shed(44f, 40f, 12f, steel, Palette.Blue));
        plan.Tower(10f, 120f, 14f, Palette.Silver);
        plan.Terminal(16f, 140f, plan.End, 7f, Palette.Blue.Shaded(1.2f), Palette.Silver, glassy: true);
        plan.At(80f, 50f, () =>
        {
            plan.Site.Slab.Patch(0f, 0f, 40f, 50f, Palette.Concrete.Shaded(0.85f));
            for (int i = 0; i < 6; i++)
                plan.Site.Box(new Vector3(i % 2 * 16f - 8f, 0f, i / 2 * 14f - 14f), new Vector3(6f, 5f, 5f), Palette.Silver);
            Tanks(plan.Site, 2, Palette.White);
        });
    }

    /// <summary>Red barns under grey roofs, a silo and a clubhouse: a farm's strip.</summary>
    private static void Campaign(Plan plan)
    {
        plan.At(20f, 30f, () => plan.Site.Shed(36f, 32f, 9f, Palette.Red, Palette.Charcoal.Shaded(1.4f)));
        plan.At(20f, 76f, () => plan.Site.Shed(30f, 26f, 8f, Palette.Red, Palette.Charcoal.Shaded(1.4f)));
        plan.At(46f, 106f, () => Silo(plan.Site, 5f, 22f));
        plan.Tower(10f, 122f, 9f, Palette.Cream);
        plan.At(20f, 160f, () => plan.Site.Clubhouse(30f, 16f, Palette.Cream, Palette.Brick));
        plan.At(22f, 188f, () => plan.Site.Shed(18f, 14f, 5f, Palette.Wood, Palette.Brick));
    }

    /// <summary>A harbour's strip: a long blue warehouse, stacks of containers and a small office.</summary>
    private static void Port(Plan plan)
    {
        plan.At(22f, 45f, () => plan.Site.Shed(70f, 36f, 11f, Palette.Teal, Palette.Silver));
        plan.Tower(10f, 100f, 18f, Palette.White);
        plan.At(10f, 130f, () => Containers(plan.Site, 5, 3));
        plan.At(36f, 130f, () => Containers(plan.Site, 5, 2));
        plan.Terminal(16f, 160f, plan.End, 7f, Palette.White, Palette.Orange, glassy: true);
        plan.GroundCrew(110f, 170f);
    }

    /// <summary>Thatched pavilions among the palms, and a white hangar.</summary>
    private static void Island(Plan plan)
    {
        Color thatch = Color.Hex(0xC9A66B);
        plan.At(18f, 32f, () => plan.Site.Hangar(40f, 34f, Palette.White));
        plan.Tower(10f, 74f, 14f, Palette.White);
        plan.At(24f, 130f, () => plan.Site.Clubhouse(36f, 18f, Palette.White, thatch, hipped: true));
        foreach (float along in new[] { 100f, 170f, 196f })
            plan.At(12f, along, () => plan.Site.Clubhouse(9f, 9f, Palette.Cream, thatch, hipped: true));
        foreach (float along in new[] { 90f, 112f, 150f, 184f })
            plan.Site.Tree(Trees.Palm, plan.Airport.At(Airport.ApronFar + 6f, plan.Airport.ApronStart + along), Color.White);
    }

    /// <summary>Grey stone sheds under steep red roofs, like the village's houses.</summary>
    private static void Church(Plan plan)
    {
        Color stone = Color.Hex(0xB8B2A6);
        plan.At(20f, 30f, () => plan.Site.Shed(32f, 30f, 8f, stone, Palette.Brick, rise: 9f));
        plan.At(20f, 74f, () => plan.Site.Shed(26f, 24f, 7f, stone, Palette.Brick, rise: 8f));
        plan.Tower(10f, 110f, 12f, stone);
        plan.At(20f, 150f, () => plan.Site.Clubhouse(34f, 14f, stone, Palette.Brick));
    }

    /// <summary>Timber cabins with dark roofs and a forest-green hangar.</summary>
    private static void Lake(Plan plan)
    {
        plan.At(18f, 32f, () => plan.Site.Hangar(36f, 30f, Palette.Pine));
        plan.Tower(10f, 70f, 10f, Palette.Wood);
        foreach (var (along, length) in new[] { (110f, 26f), (150f, 16f), (184f, 16f) })
            plan.At(20f, along, () => plan.Site.Clubhouse(length, 12f, Palette.Wood, Palette.Charcoal.Shaded(1.2f)));
    }

    /// <summary>A white terminal under a two-tier red roof with upturned eaves, and a red hangar.</summary>
    private static void Japan(Plan plan)
    {
        plan.At(18f, 32f, () => plan.Site.Hangar(40f, 34f, Palette.Red));
        plan.Tower(10f, 74f, 18f, Palette.White);
        plan.At(26f, 150f, () =>
        {
            var size = new Vector3(70f, 8f, 26f);
            plan.Site.Box(Vector3.Zero, size, Palette.White);
            plan.Site.Windows(Vector3.Zero, size, 5f, Palette.Glass);
            FlaredRoof(plan.Site, size.Y, size.X + 10f, size.Z + 10f, 5f, Palette.Red.Shaded(0.8f));
            plan.Site.Box(Vector3.Up * (size.Y + 4f), new Vector3(30f, 5f, 12f), Palette.White);
            FlaredRoof(plan.Site, size.Y + 9f, 38f, 20f, 4f, Palette.Red.Shaded(0.8f));
        });
        plan.GroundCrew(120f, 175f);
    }

    /// <summary>Pit garages with team-coloured doors, and the racing teams' cars parked along the apron's edge.</summary>
    private static void Track(Plan plan)
    {
        plan.At(18f, 32f, () => plan.Site.Hangar(40f, 34f, Palette.Silver));
        plan.Tower(10f, 72f, 18f, Palette.White);
        plan.Site.Caller(plan.Airport.At(Airport.ApronFar - 3f, plan.Airport.ApronStart + 114f), look: 0);
        plan.At(11f, 145f, () =>
        {
            var size = new Vector3(100f, 7f, 16f);
            plan.Site.Box(Vector3.Zero, size, Palette.White);
            plan.Site.Shell.Box(new Vector3(0f, size.Y, 2f), new Vector3(size.X + 2f, 0.6f, size.Z + 6f), Palette.Silver);
            for (int bay = 0; bay < 8; bay++)
            {
                plan.Site.Trim.Box(new Vector3((bay - 3.5f) * 12f, 2.4f, size.Z / 2f + 0.02f), new Vector3(9f, 4.8f, 0.1f),
                    Palette.Silver);
                plan.Site.Trim.Box(new Vector3((bay - 3.5f) * 12f, 5.6f, size.Z / 2f + 0.02f), new Vector3(9f, 0.9f, 0.1f),
                    plan.Site.Pick(Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Orange));
            }

            for (int square = 0; square < 50; square++)
                plan.Site.Trim.Box(new Vector3((square - 24.5f) * 2f, size.Y - 0.6f + square % 2 * 0.6f, size.Z / 2f + 0.03f),
                    new Vector3(2f, 0.6f, 0.1f), Palette.Charcoal);
        });

        // Nose to the apron's edge, clear of the stand, of the taxiway and of the way to the gate.
        int[] cars = [108, 109, 104, 102, 108, 101, 103, 109, 104, 102, 108];
        for (int i = 0; i < cars.Length; i++)
        {
            CarDesign car = CarTable.Of(cars[i]);
            plan.Site.Within(plan.Airport.At(Airport.ApronFar - 3f - car.Length / 2f, plan.Airport.ApronStart + 55f + i * 5f),
                plan.Facing + 180f, () => ParkedCar(plan.Site, car));
        }
    }

    /// <summary>A hipped roof whose eaves curve up at the corners.</summary>
    private static void FlaredRoof(Site site, float eaves, float width, float length, float rise, Color color)
    {
        using (site.Shell.At(Vector3.Up * eaves, scale: new Vector3(width / MathF.Sqrt(2f), 1f, length / MathF.Sqrt(2f))))
            site.Shell.Lathe([new(1f, 0.6f), new(0.82f, 0.1f), new(0.7f, rise * 0.45f), new(0.25f, rise)], color, 4, smooth: false);
    }

    private static void Tanks(Site site, int count, Color color)
    {
        for (int i = 0; i < count; i++)
        {
            var foot = new Vector3(0f, 0f, (i - (count - 1) / 2f) * 20f);
            using (site.Shell.At(foot))
                site.Shell.Lathe([new(7f, 0f), new(7f, 9f), new(5.5f, 10.5f), new(0f, 11f)], color, 14);
            site.Solid(foot, new Vector3(12f, 11f, 12f));
        }
    }

    private static void WaterTower(Site site)
    {
        foreach (Vector3 foot in Outlines.Rectangle(Vector3.Zero, 8f, 8f))
            site.Shell.Cylinder(foot, foot * 0.6f + Vector3.Up * 20f, 0.4f, Palette.Steel, sides: 4);
        using (site.Shell.At(Vector3.Up * 20f))
            site.Shell.Lathe([new(0.5f, -1.5f), new(5.5f, 0f), new(5.5f, 6f), new(0f, 8f)], Palette.White, 12);
        site.Solid(Vector3.Zero, new Vector3(11f, 28f, 11f));
    }

    private static void Silo(Site site, float radius, float height)
    {
        using (site.Shell.At(Vector3.Zero))
            site.Shell.Lathe([new(radius, 0f), new(radius, height), new(radius * 0.7f, height + radius * 0.7f), new(0f, height + radius)],
                Palette.Silver, 12);
        site.Solid(Vector3.Zero, new Vector3(radius * 1.6f, height + radius, radius * 1.6f));
    }

    /// <summary>Two rows of shipping containers, stacked.</summary>
    private static void Containers(Site site, int across, int high)
    {
        for (int x = 0; x < across; x++)
        {
            int stack = 1 + (x * 7 + high) % high;
            for (int y = 0; y < stack; y++)
                site.Box(new Vector3((x - (across - 1) / 2f) * 2.7f, y * 2.6f, 0f), new Vector3(2.5f, 2.6f, 12f),
                    site.Pick(Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Green, Palette.Yellow.Shaded(0.9f)));
        }
    }

    /// <summary>A car's body, glass and wheels merged into the site, with a solid so that nothing runs through it.</summary>
    private static void ParkedCar(Site site, CarDesign car)
    {
        CarMeshes meshes = CarMeshes.Of(car);
        site.Shell.Append(meshes.Shell);
        site.Shell.Append(meshes.Glazing);
        using (site.Shell.At(new Vector3(car.HalfWidth, 0f, car.DoorFront)))
            site.Shell.Append(meshes.RightDoor);
        using (site.Shell.At(new Vector3(-car.HalfWidth, 0f, car.DoorFront)))
            site.Shell.Append(meshes.LeftDoor);
        foreach (Vector2 corner in new Vector2[] { new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f) })
        {
            using (site.Shell.At(new Vector3(corner.X * (car.HalfWidth - 0.11f), car.WheelRadius, corner.Y * car.Axle)))
                site.Shell.Append(meshes.Wheel);
        }

        site.Solid(Vector3.Zero, new Vector3(car.Width, car.Roof, car.Length));
    }

    private static void FuelTruck(Site site)
    {
        site.Shell.Box(new Vector3(0f, 0.9f, 0f), new Vector3(8f, 0.5f, 2.3f), Palette.Charcoal);
        site.Shell.Box(new Vector3(3.2f, 1.95f, 0f), new Vector3(1.6f, 1.8f, 2.3f), Palette.White);
        site.Trim.Box(new Vector3(4.01f, 2.3f, 0f), new Vector3(0.05f, 0.8f, 2f), Palette.Glass);
        site.Shell.Cylinder(new Vector3(-3.7f, 2.15f, 0f), new Vector3(2.2f, 2.15f, 0f), 1.05f, Palette.Yellow, sides: 10);
        Wheels(site, [-2.6f, -1.5f, 2.9f], 1.15f, 0.5f);
        site.Solid(Vector3.Zero, new Vector3(8f, 3.2f, 2.4f));
    }

    private static void BaggageTrain(Site site)
    {
        site.Shell.Box(new Vector3(0f, 0.75f, 0f), new Vector3(2.2f, 0.9f, 1.5f), Palette.Orange);
        site.Shell.Box(new Vector3(-0.3f, 1.6f, 0f), new Vector3(0.9f, 0.8f, 1.3f), Palette.Charcoal);
        Wheels(site, [-0.7f, 0.7f], 0.78f, 0.32f);
        for (int cart = 1; cart <= 3; cart++)
        {
            float x = -cart * 3.1f;
            site.Shell.Box(new Vector3(x, 0.7f, 0f), new Vector3(2.4f, 0.15f, 1.4f), Palette.Steel);
            site.Shell.Box(new Vector3(x, 1.15f, 0f), new Vector3(2f, 0.75f, 1.1f), site.Pick(Palette.Blue, Palette.Red, Palette.Green, Palette.Silver));
            site.Shell.Box(new Vector3(x, 1.9f, 0f), new Vector3(2.4f, 0.1f, 1.4f), Palette.Silver);
            Wheels(site, [x - 0.8f, x + 0.8f], 0.72f, 0.25f);
        }

        site.Solid(new Vector3(-4.6f, 0f, 0f), new Vector3(12f, 2f, 1.6f));
    }

    /// <summary>Pairs of wheels whose axles run across the vehicle.</summary>
    private static void Wheels(Site site, float[] axles, float halfTrack, float radius)
    {
        foreach (float x in axles)
        {
            foreach (float side in new[] { -1f, 1f })
                site.Shell.Cylinder(new Vector3(x, radius, side * halfTrack), new Vector3(x, radius, side * (halfTrack - 0.3f)), radius,
                    Palette.Rubber, sides: 8);
        }
    }

    /// <summary>One airport's frame: distances from the apron's far edge and from its start, and the buildings' facing.</summary>
    private sealed class Plan(Site site, Airport airport)
    {
        public Site Site => site;
        public Airport Airport => airport;

        /// <summary>The buildings' fronts face the runway.</summary>
        public float Facing => airport.Heading - 90f * airport.Side;

        /// <summary>How far along the last building may reach.</summary>
        public float End => airport.ApronEnd - DriveRoom - airport.ApronStart;

        public void At(float behind, float along, Action add) =>
            site.Within(airport.At(Airport.ApronFar + behind, airport.ApronStart + along), Facing, add);

        public void Tower(float behind, float along, float height, Color wall)
        {
            At(behind, along, () => site.ControlTower(height, wall));
            site.WarningLight(airport.At(Airport.ApronFar + behind, airport.ApronStart + along) + Vector3.Up * (height + 14f),
                Palette.Red, 4f);
        }

        /// <summary>A fuel truck and a tug with its baggage carts, parked along the apron's far edge.</summary>
        public void GroundCrew(float truckAlong, float tugAlong)
        {
            At(-4f, truckAlong, () => FuelTruck(site));
            At(-3f, tugAlong, () => BaggageTrain(site));
        }

        /// <summary>A flat-roofed terminal from one distance along to another, under a canopy of the accent colour.</summary>
        public void Terminal(float behind, float from, float to, float height, Color wall, Color accent, bool glassy)
        {
            At(behind, (from + to) / 2f, () =>
            {
                var size = new Vector3(to - from, height, 26f);
                site.Office(Vector3.Zero, size, wall);
                site.Shell.Box(new Vector3(0f, size.Y, 3f), new Vector3(size.X + 4f, 0.8f, size.Z + 9f), accent);
                if (glassy)
                    site.Trim.Box(new Vector3(0f, size.Y / 2f, size.Z / 2f + 0.05f), new Vector3(size.X * 0.5f, size.Y * 0.7f, 0.1f),
                        Palette.Glass.Shaded(1.3f));
            });
        }
    }
}
