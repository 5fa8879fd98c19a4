/*
 * Places its owner behind the target in the late update, after the frame's ordinary updates.
 * Height is eased with Lerp, heading and distance with DampAngle, whose velocities must survive
 * between frames in yVelocity and zVelocity. The target is looked up once, in the first frame, and
 * while there is none the camera stays put.
 */
namespace Windsock.Game.Ground;

/// <summary>A camera that trails the object tagged "Player", falling back as it speeds up.</summary>
public sealed class CarSmoothFollow : Component
{
    public SceneObject? target;
    public Body? parentRigidbody;
    public float distance = 20f;
    public float height = 5f;
    public float heightDamping = 2f;
    public float lookAtHeight;
    public float rotationSnapTime = 0.3f;
    public float distanceSnapTime;
    public float distanceMultiplier;

    private float usedDistance, yVelocity, zVelocity;

    protected override void OnFirstFrame()
    {
        target = Scene.FindTagged("Player");
        parentRigidbody = target?.Find<Body>();
    }

    protected override void OnLateUpdate()
    {
        if (!target.IsPresent())
            return;

        float currentHeight = Maths.Lerp(Owner.Position.Y, target.Position.Y + height, heightDamping * Clock.Delta);
        float heading = Maths.DampAngle(Owner.Euler.Y, target.Euler.Y, ref yVelocity, rotationSnapTime, Clock.Delta);
        // With a distance of 20, a multiplier of 0.1 and a speed of 30 the camera falls back to
        // 23. A target without a body keeps the plain distance.
        float wantedDistance = distance + (parentRigidbody?.Velocity.Length() ?? 0f) * distanceMultiplier;
        usedDistance = Maths.DampAngle(usedDistance, wantedDistance, ref zVelocity, distanceSnapTime, Clock.Delta);
        Owner.Position = target.Position with { Y = currentHeight } - Vector3.FromBearing(heading) * usedDistance;
        // Aimed after the move, since the direction depends on the new position.
        Owner.LookAt(target.Position + Vector3.Up * lookAtHeight);
    }
}
