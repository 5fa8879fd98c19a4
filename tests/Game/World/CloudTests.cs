/*
 * Checks when the weather rig's cloud ring takes its turns, and where and in which colours it
 * places a cloud. The time of day is frozen and set by hand, so the hour alone decides between day
 * and night colours.
 */
using Windsock.Content.Sky;
using Windsock.Tests.Game.Flight;

namespace Windsock.Tests.Game.World;

/// <summary>The ring of clouds of the game's weather rig, round a trainer standing on an endless field.</summary>
public sealed class CloudTests
{
    [Theory]
    [InlineData(QualityLevel.High, 12f, true, false)]
    [InlineData(QualityLevel.High, 23f, true, true)]
    [InlineData(QualityLevel.Medium, 12f, false, false)]
    public void The_ring_puts_a_cloud_ahead_of_the_aircraft_every_turn_only_at_High(int level, float hour, bool placed, bool dark)
    {
        using var field = new TestField(Config.AircraftEnum.Cesna);
        (Config.Quality, Config.PlayerControl) = (level, Config.PlayerControlEnum.Airplane);
        var sky = new SceneObject("Sky");
        WeatherChange weather = WeatherRig.Build(sky);
        Scene.Spawn(sky);
        weather.StartStopTimeAuto(false);
        weather.SetSpecificTime(hour / 24f);
        CloudManager ring = sky.FindBelow<CloudManager>()!;
        // The clouds share one lifetime evenly, so a turn is that lifetime divided by their
        // number.
        float turn = ring.cloudLifetime / ring.allCloud.Length;

        // Brackets the first turn: none after 1.9 seconds, cloud 0 after 2.1.
        field.Session.Run(1.9f);
        Assert.Equal(-1, ring.currentCloud);
        field.Session.Run(0.2f);
        ParticleEmitter cloud = ring.allCloud[0];
        // At Medium the turn still advances, but its cloud does not play.
        Assert.Equal((0, placed), (ring.currentCloud, cloud.IsPlaying));
        field.Session.Run(turn);
        Assert.Equal(1, ring.currentCloud);
        if (!placed)
            return;

        // Height is left out, because the ring's distance and angle are measured on the ground
        // plane.
        float distance = (cloud.Owner.Position - field.Position).Flat.Length();
        Assert.InRange(distance, ring.baseDistance * (1f - ring.pourcentDistance), ring.baseDistance * (1f + ring.pourcentDistance));
        Assert.InRange(Vector3.Angle(field.Aircraft.Owner.Forward.Flat, (cloud.Owner.Position - field.Position).Flat), 0f,
            ring.cloudAngleXZ + 1f);
        // The permitted range runs from the darker base colour shaded down by pourcentColor to the
        // lighter one shaded up by it.
        Color darkest = (dark ? ring.baseColorMinNight : ring.baseColorMin).Shaded(1f - ring.pourcentColor);
        Color lightest = (dark ? ring.baseColorMaxNight : ring.baseColorMax).Shaded(1f + ring.pourcentColor);
        Assert.InRange(cloud.Color.G, darkest.G - 0.001f, lightest.G + 0.001f);
        Assert.InRange(cloud.OtherColor!.Value.G, darkest.G - 0.001f, lightest.G + 0.001f);
    }
}
