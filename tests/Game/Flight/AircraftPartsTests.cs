/*
 * Lets a simulated session run and then reads the state of single aircraft parts and of the scene
 * helpers around them. Each test opens its own TestField, which spawns one aircraft on a flat
 * surface, already taken by the player and in the Play step, and closes the session when it is
 * disposed. Effects appear only as frames run, so a test sets something, advances the session,
 * then asserts. The loops that sample every frame compare Clock.Time with an end time and must
 * call Session.Frame themselves to reach it.
 */
using Windsock.Content.Aircraft;
using static Windsock.Game.Core.Config;

namespace Windsock.Tests.Game.Flight;

public sealed class AircraftPartsTests
{
    [Fact]
    public void The_strobe_flashes_twice_every_two_seconds_until_it_is_switched_off()
    {
        using var field = new TestField(AircraftEnum.Cesna);
        LightsManager lights = field.Aircraft.thisLights;

        // Switched on twice on purpose: a second call must not start a second series of flashes,
        // which would raise the count above four.
        lights.SetLightCollision(true);
        lights.SetLightCollision(true);
        Assert.Equal(4, CountFlashes());
        lights.SetLightCollision(false);
        Assert.Equal(0, CountFlashes());

        int CountFlashes()
        {
            int flashes = 0;
            // Two periods of two seconds hold four flashes. Stopping at 3.8 s keeps the first
            // flash of a third period out of the count.
            for (double end = Clock.Time + 3.8; Clock.Time < end;)
            {
                float before = lights.flareCollision[0].Brightness;
                field.Session.Frame();
                // A frame counts when it leaves the flare brighter than before, so fading is
                // ignored. A rise spread over several frames would count once for each.
                flashes += lights.flareCollision[0].Brightness > before ? 1 : 0;
            }

            return flashes;
        }
    }

    [Fact]
    public void A_fail_zone_crashes_an_aircraft_that_only_taxis_into_it()
    {
        using var field = new TestField(AircraftEnum.Cesna);
        var zone = new SceneObject("Zone") { LocalPosition = Vector3.Forward * 8f };
        zone.Add(new BoxCollider { Size = new Vector3(20f, 20f, 1f) });
        zone.Add(new FailMissionBox());
        Scene.Spawn(zone);

        field.StartEngine();
        field.Aircraft.Thrust = 0.3f;
        field.Session.RunUntil(() => field.Aircraft.IsCrashed, 15f);

        Assert.True(field.Aircraft.ExplodeAircraft.BigExplosionEffect.Active);
    }

    [Fact]
    public void An_aircraft_that_is_left_goes_idle_unless_it_is_taken_again_in_time()
    {
        using var field = new TestField(AircraftEnum.Cesna);
        AircraftPhysics aircraft = field.Aircraft;
        field.Session.Run(2f);

        aircraft.InputChangeControl(false);
        // One second is within the delay before idling and two seconds is beyond it. Running
        // another second after the retake shows that the pending change was dropped and not merely
        // late.
        field.Session.Run(1f);
        aircraft.InputChangeControl(true);
        field.Session.Run(1f);
        Assert.True(aircraft.Enabled && aircraft.MyEngine.Enabled && !aircraft.Body.IsKinematic);

        aircraft.InputChangeControl(false);
        field.Session.Run(2f);
        Assert.True(!aircraft.Enabled && !aircraft.MyEngine.Enabled && aircraft.Body.IsKinematic);
    }

    [Theory]
    [InlineData(StepEnum.Play, true)]
    [InlineData(StepEnum.Pause, false)]
    public void A_vehicle_left_on_its_back_is_set_upright_after_five_seconds_of_play(int step, bool righted)
    {
        using var field = new TestField(AircraftEnum.Cesna);
        var wreck = new SceneObject("Wreck") { Layer = Layers.Vehicles };
        // The roll of 180 degrees points its up axis at the ground, and the heading of 70 is there
        // to be found unchanged afterwards.
        wreck.SetPose(new Vector3(30f, 0.5f, 0f), Quaternion.FromEuler(0f, 70f, 180f));
        wreck.Add(new Body { Mass = 1000f });
        wreck.Add(new BoxCollider { Size = new Vector3(2f, 1f, 4f) });
        wreck.Add(new FlipHelper());
        // Must follow the TestField constructor, which sets Play itself.
        Config.Step = step;
        Scene.Spawn(wreck);

        field.Session.Run(4.5f);
        float lying = wreck.Position.Y;
        Assert.True(wreck.Up.Y < 0f, "It was set upright too soon.");
        // Stops at the first frame that finds it upright, so that the height is read before it
        // drops again. In Pause the loop runs its full 1.5 s, to 6 s in all.
        for (double end = Clock.Time + 1.5; Clock.Time < end && wreck.Up.Y < 0f;)
            field.Session.Frame();
        Assert.Equal(righted, wreck.Up.Y > 0.99f);
        if (!righted)
            return;
        Assert.Equal(lying + 2f, wreck.Position.Y, 0.1f);
        Assert.Equal(70f, wreck.Euler.Y, 0.5f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Turbulence_shakes_a_flying_aircraft_and_a_storm_also_swings_its_nose(float force)
    {
        using var field = new TestField(AircraftEnum.Cesna);
        field.GetAloft();
        field.Aircraft.Owner.Get<Turbulence>().turbulenceForce = force;
        (field.Aircraft.Pitch, field.Aircraft.Roll) = (0f, 0f);
        field.Session.Run(1f);

        var (heading, climb) = (new List<float>(), new List<float>());
        for (double end = Clock.Time + 6.0; Clock.Time < end;)
        {
            field.Session.Frame();
            heading.Add(field.Attitude.Y);
            climb.Add(field.Aircraft.Body.Velocity.Y);
        }

        // Force 0 must move neither reading, 1 only the climb, and 2 both. Attitude.Y wraps at 180
        // degrees, so the spread holds only while the heading stays clear of that.
        Assert.Equal(force > 1f, heading.Max() - heading.Min() > 0.5f);
        Assert.Equal(force > 0f, climb.Max() - climb.Min() > 0.2f);
    }

    [Fact]
    public void The_shadow_lies_on_the_ground_under_a_flying_aircraft()
    {
        using var field = new TestField(AircraftEnum.Pipper);
        field.GetAloft();
        Vector3 shadow = field.Aircraft.Owner.Get<Ombre>().OmbrePosition.Position;

        // The surface box is 20 m high and centred at -10 m, so the ground is at 0 and the shadow
        // may float at most 15 cm above it.
        Assert.InRange(shadow.Y, 0f, 0.15f);
        Assert.InRange((shadow - field.Position).Flat.Length(), 0f, 0.01f);
    }

    [Fact]
    public void The_fleet_has_a_row_for_every_id_and_the_tarpaulins_can_be_shown()
    {
        // Opening the field is a check in itself: it reads an AircraftPhysics from the first child
        // of what the template builds.
        using var field = new TestField(AircraftEnum.ComingSoon1);
        field.Session.Run(0.5f);

        Assert.All(Enum.GetValues<AircraftEnum>(), id => Assert.Equal(id, Fleet.Of(id).Id));
    }
}
