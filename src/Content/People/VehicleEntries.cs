using Windsock.Content.People.Motions;
using Windsock.Content.Sounds;

namespace Windsock.Content.People;

/// <summary>
/// The volumes by which the pilot gets into a vehicle. Points are local to the vehicle's object, and a seat is the point where
/// his hips are. The returned entry's object holds every volume.
/// </summary>
public static class VehicleEntries
{
    private const float CarReach = 3f;
    private const float CornerClearance = 0.95f;
    private const float DoorAngle = 62f;

    /// <param name="stand">Where he stands after getting out: on the ground, clear of the hull, on its left.</param>
    /// <param name="reach">The radius within which the aircraft is offered.</param>
    /// <param name="boardingRadius">When set, he is seated from anywhere this near: for an aircraft that lies off a jetty.</param>
    public static InteractionAirplane AddToAircraft(
        AircraftPhysics aircraft, Vector3 seat, Vector3 stand, float reach, float? boardingRadius = null)
    {
        SceneObject entry = Volume(aircraft.Owner, "Entry", Vector3.Zero, new SphereCollider { Radius = reach }).Owner;

        // The door volume spans the hull, so that he never walks through it.
        Collider door = boardingRadius is { } radius
            ? Volume(entry, "Door", Vector3.Zero, new SphereCollider { Radius = radius })
            : Volume(entry, "Door", stand with { X = 0f }, new BoxCollider { Size = new(MathF.Abs(stand.X) * 2f, 6f, 3f) });
        door.Owner.Add(new InterractiveStart());
        return entry.Add(new InteractionAirplane
        {
            thisAircraft = aircraft,
            interactionStartCollider = door,
            FinalSitPos = aircraft.Owner.Child("Seat", seat),
            FinalOutPos = aircraft.Owner.Child("Way out", stand),
            animatorTriggerStart = PilotAnimator.EnterAircraft,
            animatorTriggerInterrupt = PilotAnimator.LeaveAircraft,
        });
    }

    /// <param name="hull">The box round the car, with its bottom on the ground.</param>
    /// <param name="door">The left door, with its origin on the hinge at its front edge.</param>
    public static InteractionCar AddToCar(CarPhysics car, Bounds hull, Vector3 seat, SceneObject door)
    {
        var reach = new BoxCollider { Center = hull.Centre, Size = hull.Size + new Vector3(CarReach * 2f) };
        SceneObject entry = Volume(car.Owner, "Entry", Vector3.Zero, reach).Owner;
        Collider start = Post("Door", seat.X - Seated.CarSeat.X, seat.Z - Seated.CarSeat.Z, 0.2f);
        start.Owner.Add(new InterractiveStart());

        var (min, max) = (hull.Min - new Vector3(CornerClearance), hull.Max + new Vector3(CornerClearance));
        Collider frontLeft = Corner("Front left", min.X, max.Z, start);
        Collider backLeft = Corner("Back left", min.X, min.Z, start);
        return entry.Add(new InteractionCar
        {
            thisCar = car,
            interactionStartCollider = start,
            checkColliderFL = frontLeft,
            checkColliderBL = backLeft,
            checkColliderFR = Corner("Front right", max.X, max.Z, frontLeft),
            checkColliderBR = Corner("Back right", max.X, min.Z, backLeft),
            SteerAltitude = seat.Y - hull.Min.Y - Seated.CarSeat.Y,
            frontLeftDoor = AnimateDoor(car.Owner.Child("Door animation"), door),
            animatorTriggerStart = PilotAnimator.EnterCar,
            animatorTriggerInterrupt = PilotAnimator.LeaveCar,
        });

        Collider Post(string name, float x, float z, float radius) =>
            Volume(entry, name, new(x, hull.Min.Y, z), new CapsuleCollider { Radius = radius, Height = 4f });

        Collider Corner(string name, float x, float z, Collider next)
        {
            Collider corner = Post(name, x, z, 0.45f);
            corner.Owner.Add(new InterractiveCheck { nextCheck = next });
            return corner;
        }
    }

    private static Collider Volume(SceneObject parent, string name, Vector3 at, Collider shape)
    {
        SceneObject volume = parent.Child(name, at);
        volume.Tag = InteractiveObject.VolumeTag;
        shape.IsTrigger = true;
        return volume.Add(shape);
    }

    private static Animator AnimateDoor(SceneObject holder, SceneObject door)
    {
        holder.Add(new AudioSource { Range = 10f });
        CarDoor sounds = holder.Add(new CarDoor { doorOpenSound = SoundBank.DoorOpen, doorCloseSound = SoundBank.DoorClose });
        Animator animator = holder.Add(Animator.Playing("Shut", new Clip(1f)));
        animator.AddState("DoorIn", Swing(Seated.GetInSeconds, 0.14f, 0.36f, 0.79f, 0.94f));
        animator.AddState("DoorOut", Swing(Seated.GetOutSeconds, 0.03f, 0.22f, 0.78f, 0.95f));
        return animator;

        Clip Swing(float seconds, float opens, float open, float closes, float shut) => new Clip(seconds)
            .Rotation(door, (opens, Vector3.Zero), (open, Vector3.Up * DoorAngle), (closes, Vector3.Up * DoorAngle), (shut, Vector3.Zero))
            .Event(opens, sounds.PlayOpenDoorSound)
            .Event(shut, sounds.PlayCloseDoorSound);
    }
}
