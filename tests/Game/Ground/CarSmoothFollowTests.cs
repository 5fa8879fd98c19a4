/*
 * Lets the camera trail a moving target for eight seconds, then measures where it stands and where
 * it looks. The theory varies the heading, to catch errors in turning behind the target, and the
 * share of speed that is added to the distance.
 */
namespace Windsock.Tests.Game.Ground;

/// <summary>The smoothed car camera behind a target that drives on, straight, at a steady speed.</summary>
public sealed class CarSmoothFollowTests : IDisposable
{
    private readonly Session _session = new();

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(170f, 0f)]
    [InlineData(250f, 0.5f)]
    public void It_settles_behind_the_target_at_its_height_and_falls_back_with_speed(float heading, float distanceMultiplier)
    {
        const float Speed = 10f;
        var target = new SceneObject("Car") { Tag = "Player", Position = new Vector3(50f, 3f, -20f) };
        target.LocalRotation = Quaternion.FromHeading(heading);
        target.Add(new Body { IsKinematic = true, UseGravity = false });
        // The body is kinematic and without gravity, so nothing slows it and this speed lasts for
        // the whole run.
        Scene.Spawn(target).Get<Body>().Velocity = target.Forward * Speed;
        CarSmoothFollow camera = Scene.Spawn(new SceneObject("Camera")).Add(new CarSmoothFollow
        {
            distance = 12f,
            height = 4f,
            lookAtHeight = 1f,
            distanceSnapTime = 0.3f,
            distanceMultiplier = distanceMultiplier,
        });
        _session.Run(8f);

        Vector3 behind = target.Position - camera.Owner.Position;
        // With a multiplier of 0.5 the distance is 12 + 10 * 0.5 = 17 m; with 0 it stays at 12 m.
        Assert.Equal(12f + Speed * distanceMultiplier, behind.Flat.Length(), 0.3f);
        Assert.Equal(0f, Vector3.Angle(behind.Flat, target.Forward.Flat), 1f);
        Assert.Equal(target.Position.Y + 4f, camera.Owner.Position.Y, 0.1f);
        // Vector3.Up adds 1 m, which has to match the lookAtHeight given above.
        Vector3 toFocus = target.Position + Vector3.Up - camera.Owner.Position;
        Assert.Equal(0f, Vector3.Angle(camera.Owner.Forward, toFocus), 0.5f);
    }
}
