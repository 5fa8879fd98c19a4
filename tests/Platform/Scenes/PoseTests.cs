/*
 * Checks the signs of Euler angles, the pose that an object keeps when it gets a parent, and the
 * motion seen from frame to frame. The first two tests work on bare quaternions and unspawned
 * objects; the third needs a running session. In it Cruiser moves its owner in fixed steps, while
 * the test reads the position once a frame.
 */
namespace Windsock.Tests.Platform.Scenes;

public sealed class PoseTests
{
    [Fact]
    public void Positive_angles_lower_the_nose_turn_right_and_lower_the_left_wing()
    {
        Assert.True((Quaternion.FromEuler(10f, 0f, 0f) * Vector3.Forward).Y < 0f);
        Assert.True((Quaternion.FromEuler(0f, 10f, 0f) * Vector3.Forward).X > 0f);
        Assert.True((Quaternion.FromEuler(0f, 0f, 10f) * Vector3.Left).Y < 0f);
        // Negative angles read back with 360 added: -20 as 340, -160 as 200, -50 as 310.
        Assert.True(Vector3.Distance(new Vector3(340f, 200f, 310f), Quaternion.FromEuler(-20f, -160f, -50f).Euler) < 0.01f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_turned_and_scaled_parent()
    {
        var parent = new SceneObject { Position = new(5f, 1f, 2f), Euler = new(10f, 70f, 30f), LocalScale = new(2f) };
        var child = new SceneObject { Position = new(1f, 2f, 3f), Euler = new(0f, 45f, 0f) };

        child.SetParent(parent);
        parent.Position += Vector3.Up;

        // The parent's rise of 1 carries the child from height 2 to 3, unturned and unscaled.
        Assert.True(Vector3.Distance(new Vector3(1f, 3f, 3f), child.Position) < 1e-4f);
        Assert.Equal(45f, child.Euler.Y, 0.01f);
        Assert.Equal(1f, child.Scale.X, 1e-4f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(144f)]
    public void An_object_moved_in_fixed_steps_advances_evenly_on_screen_and_a_teleport_is_not_smeared(float frameRate)
    {
        using var session = new Session(new SessionOptions { FrameRate = frameRate });
        SceneObject mover = Scene.Spawn(new SceneObject());
        mover.Add(new StepBlend());
        mover.Add(new Cruiser());
        session.Run(0.1f);

        for (int frame = 0; frame < 50; frame++)
        {
            float before = mover.Position.Z;
            session.Frame();
            // At 60 frames a second each frame must advance 100 / 60 = 1.667, whether or not a
            // fixed step fell in it.
            Assert.Equal(Cruiser.Speed / frameRate, mover.Position.Z - before, 0.002f);
        }

        // Cruiser moves along Z alone, so a blend from the old place would show as an X below
        // 1000.
        mover.Position = new Vector3(1000f, 0f, 0f);
        session.Frame();
        Assert.Equal(1000f, mover.Position.X);
    }

    private sealed class Cruiser : Component
    {
        public const float Speed = 100f;

        protected override void OnFixedStep() => Owner.Position += Vector3.Forward * Speed * Clock.Delta;
    }
}
