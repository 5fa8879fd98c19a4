/*
 * Brings aircraft to grief on a TestField and checks the explanation given to the player and the
 * state of the wreck. A test creates the field for one aircraft, gets it airborne or leaves it
 * parked, changes the surface, gear or thrust, and lets the session run. AssertWrecked then
 * compares the text, the explosion, the parts and the engine; two further cases make sure that a
 * quick correction or a prepared ditching is no crash.
 */
using static Windsock.Game.Core.Config;
using static Windsock.Game.Flight.AircraftPhysics;

namespace Windsock.Tests.Game.Flight;

public sealed class AircraftCrashTests
{
    private const string Crashed = "Your plane has crashed";
    private const string InWater = "Your plane has crashed in water";
    private const string GearUp = "You forgot to extend <color=#FBCF40>Landing Gears ON</color>";

    /// <summary>
    /// Thrust 1 keeps the speed up to the touchdown and thrust 0 lets it drop. On a road, the fast
    /// touchdowns break the aircraft up violently and the slow seaplane does not; on water the
    /// crash is mild even at full thrust.
    /// </summary>
    [Theory]
    [InlineData(AircraftEnum.Cesna, Layers.Roads, 1f, Crashed, true)]
    [InlineData(AircraftEnum.A380, Layers.Roads, 1f, Crashed, true)]
    [InlineData(AircraftEnum.Cesna, Layers.Water, 0f, InWater, false)]
    [InlineData(AircraftEnum.CanadairWater, Layers.Water, 1f, InWater, false)]
    [InlineData(AircraftEnum.CesnaWater, Layers.Roads, 0f, Crashed, false)]
    public void A_touchdown_too_fast_or_on_the_wrong_surface_is_a_crash(
        AircraftEnum id, int surface, float thrust, string text, bool violent)
    {
        using var field = new TestField(id);
        field.GetAloft();
        // Changed only once the aircraft is in the air, so it first meets the new surface when it
        // comes down.
        field.Surface.Layer = surface;
        field.Aircraft.Thrust = thrust;
        field.Descend(pitch: 5f);

        AssertWrecked(field, text, violent);
        Assert.Equal(text == InWater, field.Aircraft.WatterSplash.Owner.Active);
        // Only a wreck in water sinks below height 0.
        Assert.Equal(text == InWater, field.Position.Y < 0f);
    }

    [Fact]
    public void Raising_the_gear_on_the_ground_is_a_belly_crash_unless_it_is_lowered_in_time()
    {
        using var field = new TestField(AircraftEnum.Pipper);
        field.Aircraft.GearOnOff(false);
        // Lowered again after 0.3 s the gear still saves the aircraft, while 1.6 s without it,
        // further down, is too long.
        field.Session.Run(0.3f);
        field.Aircraft.GearOnOff(true);
        field.Session.Run(3f);
        Assert.False(field.Aircraft.IsCrashed);

        field.Aircraft.GearOnOff(false);
        field.Session.Run(1.6f);
        AssertWrecked(field, GearUp, violent: false);
    }

    [Theory]
    [InlineData(0f, GearUp)]
    [InlineData(1f, Crashed)]
    public void With_the_gear_up_no_wheel_saves_a_landing_and_a_slow_one_is_blamed_on_the_gear(float thrust, string text)
    {
        using var field = new TestField(AircraftEnum.B600);
        field.GetAloft();
        field.Aircraft.GearOnOff(false);
        // The thrust decides the blame: a slow belly landing names the gear, a fast one is
        // reported as an ordinary crash.
        field.Aircraft.Thrust = thrust;
        field.Descend(pitch: 4f);

        Assert.True(field.Aircraft.IsCrashed);
        Assert.Equal(text, Config.MyAirplaneMaps!.LostExplication);
    }

    [Fact]
    public void Flying_into_an_obstacle_is_a_crash()
    {
        using var field = new TestField(AircraftEnum.F35);
        field.GetAloft();
        // A wall 200 units ahead along the nose, 60 wide and 100 high, which the aircraft has to
        // reach within the 4 s flown below.
        var tower = new SceneObject("Tower")
        { Layer = Layers.LargeObjects, LocalPosition = field.Position + field.Aircraft.Owner.Forward * 200f };
        tower.Add(new BoxCollider { Size = new Vector3(60f, 100f, 1f) });
        Scene.Spawn(tower);
        field.FlyFor(4f);

        AssertWrecked(field, Crashed, violent: true);
    }

    [Fact]
    public void An_airliner_told_to_ditch_lands_on_water()
    {
        using var field = new TestField(AircraftEnum.A380);
        // Without this call a touchdown on water is a crash for the aircraft tried above, so it
        // has to come before the descent.
        field.Aircraft.SetHasWaterLanding();
        field.GetAloft();
        field.Surface.Layer = Layers.Water;
        field.Descend(pitch: 5f);
        field.Session.Run(1f);

        Assert.Equal(StatusEnum.Water, field.Aircraft.Status);
        Assert.False(field.Aircraft.IsCrashed);
        Assert.NotEqual(0, field.Aircraft.WaterEffect.FindBelow<ParticleEmitter>()!.Particles.Length);
    }

    private static void AssertWrecked(TestField field, string text, bool violent)
    {
        // Leaves time for the break-up to play out before its objects are examined.
        field.Session.Run(2f);
        ExplodeAll breakUp = field.Aircraft.ExplodeAircraft;
        Assert.Equal(text, MyAirplaneMaps!.LostExplication);
        // Compared as a pair, so exactly one of the two explosions may be active.
        Assert.Equal((violent, !violent), (breakUp.BigExplosionEffect.Active, breakUp.LittleExplosionEffect.Active));
        // In a violent crash every detachable part has a Body of its own and flies off; in a mild
        // one at least one part has none, and the main object stays.
        Assert.Equal(violent, breakUp.DetachDetailObject.All(part => part.Find<Body>() is not null));
        Assert.Equal(!violent, breakUp.MainObject[0].IsPresent());
        Assert.False(field.Aircraft.MyEngine.EngineOn);
    }
}
