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

    /// <summary>
    /// Nearer than this to the point it looks at, the camera would look out of the pilot's head or the car's cabin, so with
    /// a wall close behind it dodges: it rises over him, or failing that swings round to look along the wall.
    /// </summary>
    private const float LeastRoom = 1.8f;

    /// <summary>How far in front of the point followed its near side may be, and the nearest the camera ever draws, in metres.</summary>
    private const float NearSideOfSubject = 2.6f;
    private const float LeastNearPlane = 0.25f;

    /// <summary>How near the line from his feet to the point followed the camera would be inside the pilot, in metres.</summary>
    private const float InsidePilot = 0.55f;

    /// <summary>How quickly a dodge eases back: the share of the rise, and the degrees of the swing, per second.</summary>
    private const float LiftRate = 1.5f;
    private const float SwingRate = 90f;

    /// <summary>
    /// The dodges in the order they are tried: the share of the way to straight up, and the swing in degrees. A driver is only
    /// ever looked at from behind, where the road is.
    /// </summary>
    private static readonly (float Lift, float Swing)[] Dodges =
        [(0f, 0f), (0.25f, 0f), (0.5f, 0f), (0.8f, 0f), (0.3f, 100f), (0.3f, -100f)];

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
    private (float Lift, float Swing) dodge;
    private float followNearPlane = FollowNearPlane;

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
        else
            dodge = default;
        KeepAboveWater();
    }

    private void Follow()
    {
        if (!target.IsPresent())
            return;
        cameraClassicCalcul();
        Owner.Position = normalCam;
        Owner.LookAt(targetPosition);

        // Pulled in close, the camera draws nearer to itself, or it would cut away the near side of what it follows.
        thisCam.NearPlane = Math.Clamp(Vector3.Distance(normalCam, targetPosition) - NearSideOfSubject, LeastNearPlane, followNearPlane);
        HidePilotIfInside();
    }

    /// <summary>In a corner with no room for the camera anywhere, it would look out of the pilot; he is not drawn then.</summary>
    private void HidePilotIfInside()
    {
        if (Config.MyCharacter.IfPresent() is not { } pilot)
            return;
        Vector3 fromFeet = Owner.Position - pilot.Owner.Position;
        float height = targetPosition.Y - pilot.Owner.Position.Y;
        Vector3 fromMiddleLine = fromFeet with { Y = fromFeet.Y - Math.Clamp(fromFeet.Y, 0f, MathF.Max(height, 0f)) };
        pilot.IsDrawn = Config.PlayerControl != Config.PlayerControlEnum.Character || fromMiddleLine.Length() > InsidePilot;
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

    /// <summary>
    /// Pulls the camera in front of whatever stands between it and the subject, and dodges when that leaves too little room.
    /// </summary>
    private void KeepClear(Vector3 direction)
    {
        (float Lift, float Swing) wanted = FreestDodge(direction, out float room);

        // Toward the dodge wanted while that keeps room enough, or else held while it keeps it, so that the camera never
        // sweeps through the wall or the pilot on its way; only then straight to the dodge wanted.
        if (dodge != wanted)
        {
            float enough = MathF.Min(room, LeastRoom);
            (float Lift, float Swing) eased = (Maths.MoveTowards(dodge.Lift, wanted.Lift, LiftRate * Step),
                Maths.MoveTowards(dodge.Swing, wanted.Swing, SwingRate * Step));
            float easedRoom = RoomAlong(Dodged(direction, eased));
            if (easedRoom >= enough)
                (dodge, room) = (eased, easedRoom);
            else
            {
                float heldRoom = RoomAlong(Dodged(direction, dodge));
                if (heldRoom >= enough)
                    room = heldRoom;
                else
                    dodge = wanted;
            }
        }

        if (room >= goalDistance && dodge == default)
            return;
        if (room < goalDistance)
            distance = room;
        normalCam = targetPosition + Dodged(direction, dodge) * distance;
    }

    /// <summary>The first dodge that leaves room enough, or, in a corner, the one that leaves the most.</summary>
    private (float Lift, float Swing) FreestDodge(Vector3 direction, out float room)
    {
        (float Lift, float Swing) best = default;
        float most = -1f;
        bool onFoot = Config.PlayerControl == Config.PlayerControlEnum.Character;
        foreach ((float Lift, float Swing) candidate in Dodges)
        {
            if (candidate.Swing != 0f && !onFoot)
                continue;
            room = RoomAlong(Dodged(direction, candidate));
            if (room >= LeastRoom)
                return candidate;
            if (room > most)
                (best, most) = (candidate, room);
        }

        room = most;
        return best;
    }

    private static Vector3 Dodged(Vector3 direction, (float Lift, float Swing) dodge) =>
        Vector3.Lerp(Quaternion.FromEuler(0f, dodge.Swing, 0f) * direction, Vector3.Up, dodge.Lift).Normalized;

    /// <summary>
    /// How far the camera can stand from the subject along a direction. A moving vehicle does not count. On foot the vehicles
    /// he has taken or is about to take count as well; from the car they would hide what stands behind it.
    /// </summary>
    private float RoomAlong(Vector3 direction)
    {
        int mask = Config.PlayerControl == Config.PlayerControlEnum.Character ? layerMask | Layers.Mask(Layers.PlayerVehicle) : layerMask;
        float room = goalDistance;
        if (Casts.Sphere(targetPosition, Clearance, direction, out RayHit hit, goalDistance, mask) && Blocks(hit))
            room = hit.Distance;

        // A sphere that starts against a wall does not see it, and a ray does.
        if (Casts.Ray(targetPosition, direction, out hit, room + Clearance, mask) && Blocks(hit))
            room = MathF.Max(hit.Distance - Clearance, 0f);
        return room;

        static bool Blocks(in RayHit hit) =>
            hit.Collider.Owner.Layer is not (Layers.Vehicles or Layers.PlayerVehicle) || hit.Collider.Body is not { IsKinematic: false };
    }
}
