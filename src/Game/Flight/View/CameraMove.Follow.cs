namespace Windsock.Game.Flight;

public sealed partial class CameraMove
{
    private const float Step = Clock.FixedDelta;
    private const float LookAtRestDegrees = 0.1f;
    private const float SpringBackSeconds = 0.3f;
    private const float SpringBackMaxSpeed = 140f;

    // The share of a gap that is closed per second.
    private const float DistanceRate = 6f;
    private const float AirplanePitchRate = 2f;
    private const float CarPitchRate = 1f;
    private const float PullBackRate = 0.3f;

    /// <summary>A full pitch input moves the camera this share of its distance further away.</summary>
    private const float PullBackShare = 0.3f;
    private const float Clearance = 0.35f;

    /// <summary>How far above a water surface the camera stays, and from how high above it the surface is looked for.</summary>
    private const float WaterClearance = 0.6f;
    private const float WaterSearch = 30f;

    /// <summary>What pulls the camera in front of it. The island's walls and tree trunks are large objects.</summary>
    public int layerMask =
        Layers.Mask(Layers.Water, Layers.Vehicles, Layers.Roads, Layers.LargeObjects, Layers.MediumObjects, Layers.Parking);

    /// <summary>Where the camera belongs.</summary>
    public Vector3 normalCam;
    public float currentRotationAngle;
    public float angleTargetOnGround;
    public float currentDist;

    private Vector3 backwardUp = Vector3.Back;
    private Vector3 velocity;

    /// <summary>Works out <see cref="targetPosition"/> and <see cref="normalCam"/> for one fixed step.</summary>
    public void cameraClassicCalcul()
    {
        SceneObject subject = target!;
        SpringBack();
        Aim(subject.Position + Vector3.Up * vectorUP);
        distance = Maths.Lerp(distance, goalDistance, DistanceRate * Step);
        currentRotationAngle = Maths.LerpAngle(currentRotationAngle, subject.Euler.Y, rotationDamping);
        FollowPitch(subject);

        Quaternion currentRotation = Quaternion.FromEuler(rotateView + Vector3.Up * currentRotationAngle);
        Vector3 direction = currentRotation * Quaternion.FromEuler(angleTargetOnGround, 0f, 0f) * backwardUp;
        normalCam = targetPosition + direction * (distance + currentDist);
        if (isPlayerTransition <= 0f && Config.PlayerControl != Config.PlayerControlEnum.Airplane)
            KeepClear(direction);
        KeepAboveWater();
    }

    private void Follow()
    {
        if (!target.IsPresent())
            return;
        cameraClassicCalcul();
        Owner.Position = normalCam;
        Owner.LookAt(targetPosition);
    }

    private void SpringBack()
    {
        if (!isRetourAngleNormal || !isRotation)
            return;
        isRotation = !Vector3.LessThanAll(Vector3.Abs(rotateView), new Vector3(LookAtRestDegrees));
        rotateView = isRotation
            ? Vector3.Damp(rotateView, Vector3.Zero, ref velocity, SpringBackSeconds, SpringBackMaxSpeed, Step)
            : Vector3.Zero;
    }

    private void Aim(Vector3 point)
    {
        if (isPlayerTransition > 0f)
        {
            isPlayerTransition -= Step;
            point = Vector3.Slerp(targetPosition, point, 1f - isPlayerTransition / cameraChangeSpeed);
        }

        targetPosition = point;
    }

    private void FollowPitch(SceneObject subject)
    {
        float noseDown = Vector3.Angle(Vector3.Up, subject.Forward) - 90f;
        noseDown = MathF.Min(MathF.Max(noseDown, maxAngleCamFollowPitch.Y), maxAngleCamFollowPitch.X);
        bool flying = Config.PlayerControl == Config.PlayerControlEnum.Airplane;
        if (flying || Config.PlayerControl == Config.PlayerControlEnum.Car)
            angleTargetOnGround = Maths.Lerp(angleTargetOnGround, noseDown, (flying ? AirplanePitchRate : CarPitchRate) * Step);
        else
            angleTargetOnGround = 0f;

        float pull = flying ? MathF.Abs(Config.MyAircraft!.Pitch) : 0f;
        currentDist = Maths.Lerp(currentDist, pull * goalDistance * PullBackShare, PullBackRate * Step);
    }

    /// <summary>
    /// An aircraft's camera passes through the ground's edges unhindered, but never dips under the sea or a lake: a seaplane's
    /// low chase camera would otherwise show the underside of the surface as it lifts off.
    /// </summary>
    private void KeepAboveWater()
    {
        Vector3 above = normalCam + Vector3.Up * WaterSearch;
        if (Casts.Ray(above, Vector3.Down, out RayHit surface, WaterSearch + WaterClearance, Layers.Mask(Layers.Water)))
            normalCam.Y = MathF.Max(normalCam.Y, surface.Point.Y + WaterClearance);
    }

    private void KeepClear(Vector3 direction)
    {
        if (!Casts.Sphere(targetPosition, Clearance, direction, out RayHit hit, goalDistance, layerMask))
            return;
        if (hit.Collider.Owner.Layer == Layers.Vehicles && hit.Collider.Body is { IsKinematic: false })
            return;
        distance = hit.Distance;
        normalCam = targetPosition + direction * distance;
    }
}
