using Windsock.Content.Aircraft;
using Windsock.Content.Island;

namespace Windsock.Playtest.Flying;

/// <summary>A circuit from a standstill with the engine off to a standstill, at the island airport or on the sea.</summary>
public static class Circuit
{
    private const float Height = 130f;

    public static IEnumerable<int> AircraftIds => Enumerable.Range(1, 26).Where(id => id is not (19 or 20));

    /// <summary>Flies the given aircraft, or all, at each frame rate and prints how it went.</summary>
    public static int Run(float[] rates, int[] ids)
    {
        int failures = 0;
        foreach (float rate in rates)
        {
            foreach (int id in ids.Length > 0 ? ids : AircraftIds)
            {
                using Session session = Open(rate);
                try
                {
                    Console.WriteLine($"{rate,3} fps, aircraft {id,2}: {Fly(session, id)}");
                }
                catch (PlaytestException failure)
                {
                    Console.WriteLine($"{rate,3} fps, aircraft {id,2}: FAILED. {failure.Message}");
                    failures++;
                }
            }
        }

        return Math.Min(failures, 1);
    }

    public static Session Open(float rate) => new(new SessionOptions { Scene = "FreeFlight", FrameRate = rate });

    /// <summary>Sets the scene: the player sits in a new aircraft at the start of its strip.</summary>
    public static Strip Board(Session session, int id)
    {
        Strip strip = Fleet.Of((Config.AircraftEnum)id).IsWater
            ? new Strip(new Vector3(-500f, 0f, -3700f), 90f, 800f)
            : Strip.Of(Airports.Of(Config.AirportEnum.Island), 90f);
        session.Run(0.5f);
        SceneObject tree = AircraftTemplate.Build((Config.AircraftEnum)id);
        AircraftPhysics aircraft = tree.FindBelow<AircraftPhysics>()!;
        tree.SetPose(strip.At(40f, up: aircraft.SpawnYOffset), Quaternion.FromHeading(strip.Heading));
        Scene.Spawn(tree);
        session.Frame();
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Airplane, init: true, aircraft: aircraft);
        session.Run(1f);
        return strip;
    }

    /// <summary>Throws unless the aircraft ends up whole and standing on its strip.</summary>
    public static string Fly(Session session, int id)
    {
        Strip strip = Board(session, id);
        AircraftPhysics aircraft = Config.MyAircraft!;
        float width = 250f + 3.5f * aircraft.THRUST_MAXSPEED, final = 1000f + 8f * aircraft.THRUST_MAXSPEED, began = Clock.Time;
        var pilot = new Pilot(session);
        pilot.Prepare();
        pilot.TakeOff(aircraft.Owner.Position, strip.Heading);
        pilot.FlyTo(strip.At(0f, -width, Height));
        pilot.FlyTo(strip.At(-final, -width, Height));
        pilot.Land(strip.At(150f), strip.Heading);

        float along = strip.Along(aircraft.Owner.Position), aside = strip.Aside(aircraft.Owner.Position);
        string outcome = $"{Clock.Time - began:F0} s, stopped {along:F0} m along and {aside:F1} m aside";
        return along > 0f && along < strip.Length && aside < 15f ? outcome : throw new PlaytestException("Off the strip: " + outcome);
    }
}
