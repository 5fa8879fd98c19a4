namespace Windsock.Playtest.Flying;

/// <summary>
/// The robot's helicopter flight: it starts on its pad, hovers, lets the rope ladder out, flies a circuit round the airport
/// with the ladder trailing, winds it in and lands; then, the ladder out again, it flies into the ground and into the sea, and
/// has the helicopter repaired after each.
/// </summary>
public static class HelicopterFlight
{
    private const float CircuitHeight = 40f;

    /// <summary>Open water south of the island airport.</summary>
    public static readonly Vector3 Sea = new(2400f, 0f, -4700f);

    public static int Run(float rate)
    {
        using Session session = HelicopterField.Open(rate);
        try
        {
            foreach (string line in Fly(session))
                Console.WriteLine(line);
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine($"FAILED. {failure.Message}");
            return 1;
        }
    }

    /// <summary>Throws at the first thing that does not go as a player would expect, and otherwise says how each part went.</summary>
    public static IEnumerable<string> Fly(Session session)
    {
        session.Run(1f);
        var pilot = new CopterPilot(session);
        HelicopterPhysics heli = pilot.Heli;
        Vector3 pad = pilot.Position;

        float began = Clock.Time;
        pilot.Start();
        yield return $"lifted off after {Clock.Time - began:F1} s";

        (float rise, float drift) = pilot.Hover(10f, 5f);
        Expect(MathF.Abs(rise) < 1.5f && drift < 3f, $"A hover with the controls let go moved {rise:F1} m up and {drift:F1} m aside");
        yield return $"hovered at 10 m for 5 s hands off: {rise:+0.0;-0.0} m up, {drift:F1} m aside";

        Ladder ladder = HelicopterField.Ladder;
        pilot.Winch(Key.L, pilot.Position, 10f, "letting the ladder out");
        // The winch is told to stop one segment short of the limit, and coasts into the last one.
        Expect(ladder.allLadder.Count >= ladder.MaxLadders - 1 && ladder.allLadder.Count <= ladder.MaxLadders,
            $"The ladder stopped at {ladder.allLadder.Count} segments");
        yield return $"let the ladder out: {ladder.allLadder.Count} segments, {Hanging(ladder):F1} m below the winch";

        Strip runway = HelicopterField.Runway;
        began = Clock.Time;
        foreach (Vector3 corner in (Vector3[])[runway.At(900f, 70f), runway.At(900f, -300f), runway.At(100f, -300f), runway.At(100f, 70f)])
            pilot.FlyTo(corner, CircuitHeight);
        float hanging = Hanging(ladder);
        Expect(hanging > 0.6f * Reach(ladder), $"After the circuit the ladder hangs only {hanging:F1} m below the winch");
        pilot.Winch(Key.K, pilot.Position, CircuitHeight, "winding the ladder in");
        Expect(ladder.allLadder.Count == 1 && ladder.ladderOneLength == 0f, $"The wound ladder kept {ladder.allLadder.Count} segments");
        yield return $"flew the circuit with the ladder {hanging:F1} m below and wound it in";
        pilot.Land(pad);
        float off = (pilot.Position - pad).Flat.Length();
        Expect(heli.IsOnGround && !heli.IsCrashing && off < 5f, $"The landing ended {off:F1} m from the pad");
        Expect(heli.EngineStatus == HelicopterPhysics.Engine_IDLEGROUND, $"After landing the engine is in state {heli.EngineStatus}");
        yield return $"flew the circuit at {CircuitHeight} m and landed {off:F1} m from the pad, {Clock.Time - began:F0} s";

        // The ladder stays out from here on, so that the wrecks and the repairs drag it along.
        pilot.Start();
        pilot.Winch(Key.L, pilot.Position, 10f, "letting the ladder out again");
        pilot.Dive(runway.At(1200f));
        Expect(!heli.CrashWater && heli.fireEffect.IsPresent(), "The crash on land shows no fire");
        yield return $"crashed on land at {heli.SpeedTotal:F0} m/s with the ladder out, {heli.DetachDetailObjectClone.Count} parts thrown off";
        Repaired(session, pilot, pad);
        yield return "repaired on the pad";

        pilot.Start();
        pilot.Ditch(Sea);
        Expect(heli.CrashWater && !heli.fireEffect.IsPresent(), "The crash in water was not taken for one, or burns");
        Expect(Scene.FindNamed("Helicopter splash") is not null, "The crash in water made no splash");
        yield return "crashed in the sea";
        Repaired(session, pilot, pad);
        pilot.Start();
        pilot.Hover(10f, 2f);
        pilot.Land(pad);
        yield return "repaired, flew again and landed";
    }

    /// <summary>How far the lowest rung hangs below the winch: the whole ladder's length when it hangs straight down.</summary>
    private static float Hanging(Ladder ladder)
    {
        Vector3 winch = ladder.Target!.Position, lowest = ladder.allLadder[0].Position + Vector3.Down * ladder.HeightLadder;
        Expect(float.IsFinite(lowest.Y) && (lowest - winch).Length() < Reach(ladder) + 1f, "The ladder came apart");
        return winch.Y - lowest.Y;
    }

    private static float Reach(Ladder ladder) => ladder.allLadder.Count * ladder.HeightLadder + ladder.ladderOneLength;

    private static void Repaired(Session session, CopterPilot pilot, Vector3 pad)
    {
        pilot.Repair();
        HelicopterPhysics heli = pilot.Heli;
        Expect(!heli.IsCrashing && heli.DetachDetailObjectClone.Count == 0 && heli.DetachDetailObject.All(part => part.Active),
            "The repair left the wreck");
        session.Run(2f);
        Expect((pilot.Position - pad).Length() < 2f, $"The repaired helicopter stands {(pilot.Position - pad).Length():F1} m from its pad");
    }

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlaytestException(otherwise);
    }
}
