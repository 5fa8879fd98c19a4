using Windsock.Content.Island;
using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Playtest.Benchmarks;

/// <summary>
/// The first mission, played in the window by the robot pilot: the vehicle choice with a change of aircraft, the flight
/// with the cockpit at each graphics level, and a dive into the ground.
/// </summary>
public static class MissionBenchmark
{
    private const int Frames = 240;
    private const int Runs = 3;
    private const int SteadyFrames = 600;

    private static readonly (string Name, int Level)[] Levels =
        [("low", QualityLevel.Low), ("medium", QualityLevel.Medium), ("high", QualityLevel.High)];

    public static void Run()
    {
        Mission mission = MissionTable.All[0];
        Config.AircraftEnum other = MissionFlight.Offered(mission).First(id => id != mission.Aircraft);
        using Session session = MissionFlight.StartAtMarker(mission, other);
        _ = session.Screen;
        var meter = new FrameMeter(session);
        Config.MyManageQuality!.SetQuality(QualityLevel.Low);
        session.IsDrawing = true;
        session.Run(1f);

        // At Low, from the world being up to the mission running: the vehicle choice, a change of aircraft and the boarding.
        var screens = new ScreenWork(session);
        double worst = 0;
        foreach (var (step, play) in new (string, Action)[]
        {
            ("opening the vehicle choice", screens.AcceptMission),
            ("changing the aircraft in the list", () => screens.Pick(other)),
            ("boarding", screens.Go),
            ("the briefing", screens.Launch),
        })
        {
            meter.Restart();
            play();
            worst = Math.Max(worst, meter.Worst);
            Console.WriteLine($"mission at low: worst frame {meter.Worst:0} ms {step}, {meter.WorstWork:0} ms of it the game's own work");
        }

        // The take-off is flown without drawing, to be quick.
        session.IsDrawing = false;
        MissionScript script = Config.MyAirplaneMaps!.CurrentMissionPrefab!.Get<MissionScript>();
        Stand stand = Stands.Of(mission.Id);
        var pilot = new Pilot(session);
        pilot.Prepare();
        pilot.TakeOff(stand.Entry, stand.TakeOffHeading);
        pilot.ClimbTo(stand.Entry.Y + 120f);
        Vector3 goal = Config.MyAircraft!.Owner.Position + Config.MyAircraft.Owner.Forward.Flat.Normalized * 6000f;

        // Long enough for the cockpit to have shown each figure that the cruise brings once.
        Cruise(pilot, goal, 1200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Cruise(pilot, goal, SteadyFrames);
        long steady = (GC.GetAllocatedBytesForCurrentThread() - before) / SteadyFrames;

        session.IsDrawing = true;
        long drawnAllocated = 0;
        foreach (var (name, level) in Levels)
        {
            Config.MyManageQuality!.SetQuality(level);
            Cruise(pilot, goal, 30);
            double bestRate = 0, bestP99 = 0, work = 0;
            for (int run = 0; run < Runs; run++)
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                meter.Restart();
                Cruise(pilot, goal, Frames);
                if (level == QualityLevel.Low)
                {
                    worst = Math.Max(worst, meter.Worst);
                    drawnAllocated = Math.Max(drawnAllocated, (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames);
                }

                if (meter.Rate > bestRate)
                    (bestRate, bestP99) = (meter.Rate, meter.Percentile(99));
                work += meter.Work.Average() / Runs;
            }

            Console.WriteLine($"mission at {name}: {bestRate:0} fps, p99 {bestP99:0} ms, game's own work {work:0.00} ms a frame (best of {Runs})");
        }

        // At Low, nose down into the ground, and on until the failure screen has come up.
        Config.MyManageQuality!.SetQuality(QualityLevel.Low);
        Cruise(pilot, goal, 30);
        meter.Restart();
        session.SetAxis(PadAxis.LeftY, 1f);
        session.RunUntil(() => Config.MyAircraft!.IsCrashed, 60f, "the crash");
        session.SetAxis(PadAxis.LeftY, 0f);
        session.Run(4f);
        worst = Math.Max(worst, meter.Worst);
        Console.WriteLine($"mission at low: worst frame {meter.Worst:0} ms through the crash, {meter.WorstWork:0} ms of it the game's own work");
        Console.WriteLine($"mission at low: worst frame {worst:0} ms once the world is up");
        Console.WriteLine($"mission: allocated per frame in steady flight: {steady} bytes without drawing, {drawnAllocated} bytes with it at low");
    }

    /// <summary>Flies on for that many frames.</summary>
    private static void Cruise(Pilot pilot, Vector3 goal, int frames)
    {
        int left = frames;
        pilot.FlyTo(goal, () => left-- > 0);
    }
}
