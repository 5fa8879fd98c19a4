/*
 * Orbits a target that OnEnable takes as given or spawns ahead of the camera. OnLateUpdate turns
 * the camera through Drag or Idle, which both end in Turn, then eases the zoom. The position comes
 * last because it is measured back along the forward axis that the turn has just changed.
 */
namespace Windsock.Game.World;

/// <summary>A showcase camera that is dragged round its target, and circles it slowly when left alone.</summary>
public sealed class CameraRotate : Component
{
    /// <summary>The camera moves per frame, as if every frame took this long.</summary>
    private const float Tick = 0.02f;

    /// <summary>Units of pointer motion per pixel, and of wheel motion per notch.</summary>
    private const float InputScale = 0.1f;

    public SceneObject? targetObject;
    public Vector3 targetOffset;
    public float averageDistance = 5f, maxDistance = 20f, minDistance = 0.6f;
    public float xSpeed = 200f, ySpeed = 200f;
    public float yMinLimit = -80f, yMaxLimit = 80f;
    public float zoomSpeed = 40f, zoomDampening = 5f;
    public float rotateOnOff = 1f;
    public float xDeg, yDeg, currentDistance, desiredDistance, idleTimer, idleSmooth;

    protected override void OnEnable()
    {
        if (!targetObject.IsPresent())
            targetObject = Scene.Spawn(new SceneObject("Cam Target")
            {
                Position =
                Owner.Position + Owner.Forward * averageDistance
            });
        currentDistance = desiredDistance = averageDistance;
        (xDeg, yDeg) = (Vector3.Angle(Vector3.Right, Owner.Right), Vector3.Angle(Vector3.Up, Owner.Up));
    }

    protected override void OnLateUpdate()
    {
        if (Pointer.IsHeld)
            Drag(Pointer.Movement * InputScale);
        else
            Idle();
        // The step grows with the distance, so zooming feels even: with the defaults, one unit of
        // wheel at distance 5 moves 0.1 * 0.02 * 40 * 5 = 0.4.
        desiredDistance -= Pointer.Wheel * InputScale * Tick * zoomSpeed * MathF.Abs(desiredDistance);
        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);
        currentDistance = Maths.Lerp(currentDistance, desiredDistance, zoomDampening * Tick);
        if (targetObject.IsPresent())
            Owner.Position = targetObject.Position - (Owner.Forward * currentDistance + targetOffset);
    }

    private void Drag(Vector2 motion)
    {
        xDeg += motion.X * xSpeed * Tick;
        yDeg -= motion.Y * ySpeed * Tick;
        idleTimer = idleSmooth = 0f;
        Turn(zoomDampening * Tick);
    }

    private void Idle()
    {
        idleTimer += Tick;
        // The field is both switch and delay: 0 or less stops the circling, and 1 starts it after
        // about 50 frames of 0.02.
        if (rotateOnOff > 0f && idleTimer > rotateOnOff)
        {
            // Speed builds from 0 after a drag: the first step adds 0.02 * 0.005 = 0.0001, later
            // ones more, up to 1, which at xSpeed 200 is 0.2 degrees a frame.
            idleSmooth = Maths.Clamp01(idleSmooth + (idleSmooth + Tick) * 0.005f);
            xDeg += xSpeed * 0.001f * idleSmooth;
        }

        Turn(2f * zoomDampening * Tick);
    }

    private void Turn(float fraction)
    {
        // The remainder keeps its sign, so -370 becomes -10 before the limits apply.
        yDeg = Math.Clamp(yDeg % 360f, yMinLimit, yMaxLimit);
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Quaternion.FromEuler(yDeg, xDeg, 0f), Maths.Clamp01(fraction));
    }
}
