/*
 * Flies aircraft on a TestField through the real physics and checks positions, speeds, engine,
 * sounds and moving parts. The field offers the manoeuvres, such as TakeOff, GetAloft, FlyFor and
 * Descend, and the tests set the controls between them and let the session run. Limits that must
 * suit different aircraft are given relative to their own top speed, so one range serves both
 * small and large ones.
 */
using Windsock.Content.Aircraft;
using static Windsock.Game.Core.Config;
using static Windsock.Game.Flight.AircraftPhysics;

namespace Windsock.Tests.Game.Flight;

public sealed class AircraftFlightTests
{
    /// <summary>
    /// Taken from the fleet list, so an airframe added to it is flown by the test below without any
    /// change here.
    /// </summary>
    public static TheoryData<AircraftEnum> Flyable => [.. Fleet.Flyable.Select(airframe => airframe.Id)];

    [Theory]
    [MemberData(nameof(Flyable))]
    public void Every_aircraft_parks_takes_off_turns_lands_and_stops(AircraftEnum id)
    {
        using var field = new TestField(id);
        AircraftPhysics aircraft = field.Aircraft;
        // Two seconds untouched: a parked aircraft must neither creep nor sink or bounce on its
        // wheels.
        field.Session.Run(2f);
        Assert.InRange(field.Position.Flat.Length(), 0f, 0.01f);
        Assert.InRange(field.Altitude, -0.02f, 0.02f);

        field.TakeOff();
        // The take-off run is divided by the top speed: an aircraft with a top speed of 100 has to
        // lift off after 170 to 270 units.
        Assert.InRange(field.Position.Z / aircraft.THRUST_MAXSPEED, 1.7f, 2.7f);
        Assert.InRange(field.Position.X, -0.5f, 0.5f);

        field.Fly(-12f, 0f, () => field.Altitude > 50f);
        // The first three seconds let the bank settle, so that only the steady part of the turn is
        // measured.
        field.FlyFor(3f, bank: 40f);
        float heading = field.Attitude.Y;
        field.FlyFor(2f, bank: 40f);
        // The change over two seconds is halved to give degrees per second: 24 to 70 degrees in
        // all pass.
        Assert.InRange(Maths.AngleDifference(heading, field.Attitude.Y) / 2f, 12f, 35f);
        Assert.True(field.Attitude.Z < -15f, "The right wing is down in a right turn.");

        aircraft.Thrust = 0f;
        field.FlyFor(4f);
        // With the thrust closed in the air, the speed settles at a little over half of the
        // maximum and does not fall to nothing.
        Assert.InRange(aircraft.vitesseSpeed01, 0.5f, 0.58f);
        field.Descend(pitch: 10f);
        Vector3 touchdown = field.Position;
        (aircraft.Pitch, aircraft.Roll, aircraft.Breaks) = (0f, 0f, true);
        // Ends when the parking brake sets itself or the speed falls below 4, whichever comes
        // first, and after 15 s at the latest.
        field.Session.RunUntil(() => aircraft.AutoHandBrake || aircraft.vitesseSpeed < 4f, 15f);

        Assert.False(aircraft.IsCrashed);
        Assert.Equal(aircraft.StatusInit, aircraft.Status);
        Assert.InRange(Vector3.Distance(touchdown, field.Position) / aircraft.THRUST_MAXSPEED, 0.5f, 0.9f);
        Assert.Equal(1, Prefs.GetInt("FlownOnce"));
    }

    [Fact]
    public void Reverse_thrust_backs_slowly_on_the_ground_and_counts_for_nothing_in_the_air()
    {
        using var field = new TestField(AircraftEnum.Cesna);
        AircraftPhysics aircraft = field.Aircraft;
        field.StartEngine();
        aircraft.Thrust = -1f;
        field.Session.Run(8f);
        Assert.True(field.Position.Z < -5f, $"It only backed to {field.Position.Z}.");
        // The speed is positive although the aircraft moves backwards, so the direction has to be
        // read from the position above.
        Assert.InRange(aircraft.vitesseSpeed, 4f, aircraft.THRUST_MAXSPEED_BACK + 0.01f);

        field.GetAloft();
        // Three seconds of full thrust first, so that the reverse command has real thrust to take
        // away.
        aircraft.Thrust = 1f;
        field.FlyFor(3f);
        aircraft.Thrust = -1f;
        field.FlyFor(8f);
        // In the air a command of -1 reads back as 0, and the speed settles where closed thrust
        // leaves it.
        Assert.Equal(0f, aircraft.Thrust);
        Assert.InRange(aircraft.currentThrustCmd, 0f, 0.01f);
        Assert.InRange(aircraft.vitesseSpeed01, 0.5f, 0.58f);
    }

    /// <summary>
    /// The limits are degrees of heading for a single frame. A positive bank gives a negative
    /// change, and 80 degrees turns less than 40.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.001f, 0.001f)]
    [InlineData(40f, -0.17f, -0.14f)]
    [InlineData(-40f, 0.14f, 0.17f)]
    [InlineData(80f, -0.03f, 0f)]
    public void In_the_hard_model_a_bank_turns_the_aircraft_most_at_forty_degrees(float bank, float least, float most)
    {
        using var field = new TestField(AircraftEnum.Aero);
        field.GetAloft();
        // Turbulence would push the heading about by itself and hide the small change measured
        // here.
        field.Aircraft.Owner.Get<Turbulence>().turbulenceForce = 0f;
        (field.Aircraft.Pitch, field.Aircraft.Roll) = (0f, 0f);
        field.Aircraft.Owner.Rotation = Quaternion.FromEuler(0f, field.Attitude.Y, bank);
        field.Aircraft.Body.AngularVelocity = Vector3.Zero;
        // One frame passes after the attitude is forced and the spin removed; the measurement then
        // covers the next frame alone.
        field.Session.Frame();

        float heading = field.Attitude.Y;
        field.Session.Frame();
        Assert.InRange(Maths.AngleDifference(heading, field.Attitude.Y), least, most);
    }

    /// <summary>
    /// One second is too short and two are enough; with a failure set, even four do not start the
    /// engine.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false)]
    [InlineData(2f, false, true)]
    [InlineData(4f, true, false)]
    public void The_engine_catches_only_after_a_long_enough_hold(float held, bool isFailure, bool runs)
    {
        using var field = new TestField(AircraftEnum.Cesna);
        Engine engine = field.Aircraft.MyEngine;
        engine.isFailure = isFailure;

        engine.OnClickStartEngine(true);
        field.Session.Run(held);
        engine.OnClickStartEngine(false);
        // The result is read three seconds after the release, when sound, propeller and smoke have
        // had time to follow.
        field.Session.Run(3f);

        Assert.Equal(runs, engine.EngineOn);
        Assert.Equal(runs, field.Aircraft.AudioLoopProp.IsPlaying);
        Assert.Equal(runs, field.Aircraft.ModeleHeliceFast!.Active);
        Assert.Equal(runs, engine.ParticleSmoke[0].particleSmoke.Emitting);
    }

    [Fact]
    public void A_stopped_engine_spins_its_sound_down_until_it_falls_silent()
    {
        using var field = new TestField(AircraftEnum.Cesna);
        AudioSource loop = field.Aircraft.AudioLoopProp;
        field.StartEngine();
        field.Session.Run(1f);
        (float pitch, float volume) = (loop.Pitch, loop.Volume);

        field.Aircraft.MyEngine.OnClickStopEngine(true);
        // Caught halfway: after 0.6 s the loop still plays, but lower and quieter than the running
        // engine measured above.
        field.Session.Run(0.6f);
        Assert.True(loop.IsPlaying && loop.Pitch < pitch && loop.Volume < volume, $"{loop.Pitch}, {loop.Volume}");
        field.Session.Run(3f);
        Assert.False(loop.IsPlaying);
        Assert.False(field.Aircraft.ModeleHeliceFast!.Active);
    }

    [Fact]
    public void An_aircraft_taken_in_the_air_as_it_is_created_keeps_its_engine_and_flames()
    {
        using var field = new TestField(AircraftEnum.Hawk);
        field.Aircraft.Owner.Position = Vector3.Up * 500f;
        // Set before control is handed over, as the aircraft is to begin in flight with its engine
        // running and never passes through a take-off.
        field.Aircraft.StatusInit = StatusEnum.Fly;
        field.Aircraft.InputChangeControl(true);
        field.Session.Run(3f);

        Assert.True(field.Aircraft.MyEngine.EngineOn);
        Assert.True(field.Aircraft.MyEngine.TextureFireEngine!.Active);
        Assert.InRange(field.Aircraft.vitesseSpeed01, 0.85f, 1f);
    }

    [Fact]
    public void The_stick_moves_the_surfaces_the_right_way()
    {
        using var field = new TestField(AircraftEnum.B600);
        AircraftPhysics aircraft = field.Aircraft;
        (aircraft.Pitch, aircraft.Roll) = (-1f, 1f);
        field.Session.Run(1f);

        // A part's trailing edge lies opposite its forward axis.
        Assert.True(aircraft.ModelePitchL!.Forward.Y < -0.2f && aircraft.ModelePitchR!.Forward.Y < -0.2f);
        // The ailerons move against each other: the right trailing edge goes up and the left one
        // down, which lowers the right wing.
        Assert.True(aircraft.ModeleRollR!.Forward.Y < -0.2f && aircraft.ModeleRollL!.Forward.Y > 0.2f);
        // The signs differ because the rudder is judged by its trailing edge and the wheel by its
        // front, yet both steer to the right.
        Assert.True(aircraft.ModeleRudder!.Forward.X < -0.2f && aircraft.ModeleWheelF!.Forward.X > 0.2f);
    }

    [Fact]
    public void Steady_flight_allocates_nothing()
    {
        using var field = new TestField(AircraftEnum.KingB200);
        field.GetAloft();
        field.Aircraft.Roll = 0.5f;
        // Lets whatever is allocated once, at the first use, happen before the measurement.
        field.Session.Run(3f);

        // Counts the bytes of this thread only, so the work of other threads does not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        field.Session.Run(3f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
