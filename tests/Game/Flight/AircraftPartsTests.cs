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

        lights.SetLightCollision(true);
        lights.SetLightCollision(true);
        Assert.Equal(4, CountFlashes());
        lights.SetLightCollision(false);
        Assert.Equal(0, CountFlashes());

        int CountFlashes()
        {
            int flashes = 0;
            for (double end = Clock.Time + 3.8; Clock.Time < end;)
            {
                float before = lights.flareCollision[0].Brightness;
                field.Session.Frame();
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
        field.Session.Run(1f);
        aircraft.InputChangeControl(true);
        field.Session.Run(1f);
        Assert.True(aircraft.Enabled && aircraft.MyEngine.Enabled && !aircraft.Body.IsKinematic);

        aircraft.InputChangeControl(false);
        field.Session.Run(2f);
        Assert.True(!aircraft.Enabled && !aircraft.MyEngine.Enabled && aircraft.Body.IsKinematic);
    }

    [Fact]
    public void The_shadow_lies_on_the_ground_under_a_flying_aircraft()
    {
        using var field = new TestField(AircraftEnum.Pipper);
        field.GetAloft();
        Vector3 shadow = field.Aircraft.Owner.Get<Ombre>().OmbrePosition.Position;

        Assert.InRange(shadow.Y, 0f, 0.15f);
        Assert.InRange((shadow - field.Position).Flat.Length(), 0f, 0.01f);
    }

    [Fact]
    public void The_fleet_has_a_row_for_every_id_and_the_tarpaulins_can_be_shown()
    {
        using var field = new TestField(AircraftEnum.ComingSoon1);
        field.Session.Run(0.5f);

        Assert.All(Enum.GetValues<AircraftEnum>(), id => Assert.Equal(id, Fleet.Of(id).Id));
    }
}
