/*
 * Assembles a driveable car from its design. Build looks the design up by id, makes the model and
 * hangs it below the body's origin, then adds the collision hull, the drivetrain, the effects and
 * the car's own behaviour to that body. Design heights are measured from the road but the body's
 * origin floats above it, so whatever is placed in the body's frame is shifted by the same Road
 * offset. The entry point comes last because it needs the finished CarPhysics.
 */
using Windsock.Content.Modelling;
using Windsock.Content.People;
using Windsock.Content.Sounds;

namespace Windsock.Content.Cars;

/// <summary>Builds a driveable car: a root whose first child is the body.</summary>
public static class CarTemplate
{
    /// <summary>The body's origin above the road, in metres.</summary>
    private const float RideHeight = 0.6f;
    /// <summary>
    /// Split evenly by Suspend: half lifts the wheel's parent, half lowers the wheel below it.
    /// </summary>
    private const float SuspensionTravel = 0.24f;
    /// <summary>
    /// Multiplied by length times width, so PIPPIN at 3.8 by 1.74 m comes to about 1058 kg.
    /// </summary>
    private const float KilogramsPerSquareMetre = 160f;

    /// <summary>
    /// From the body's origin down to the road; add it to any design coordinate to get the body's
    /// frame.
    /// </summary>
    private static readonly Vector3 Road = Vector3.Down * RideHeight;

    public static SceneObject Build(int id)
    {
        // Throws for an id that the table lacks, before any object is made.
        CarDesign design = CarTable.Of(id);
        var root = new SceneObject(design.Name) { Layer = Layers.Vehicles };
        SceneObject body = root.Child("Car");
        var model = new CarModel(design);
        body.Adopt(model.Root).LocalPosition = Road;

        AddHull(body, design);
        AddDrivetrain(body, design, model);
        body.Add(new FlipHelper());
        CarEffects.AddTrail(body, design);
        CarEffects.AddShadow(body, design);
        CarPhysics car = body.Add(new CarPhysics
        {
            Id = id,
            Name = design.Name,
            SpawnYOffset = RideHeight,
            DoorLeft = model.LeftHinge,
            SteerModel = model.SteeringWheel,
            destructLeft = [.. model.LeftParts.Select(part => part.Add(new DestructableCarPart()))],
            destructRight = [.. model.RightParts.Select(part => part.Add(new DestructableCarPart()))],
            DestructEffect = CarEffects.Smoke,
            heliSplash = CarEffects.Splash,
        });

        // The box spans the full length and width, from the road to the roof: for PIPPIN, y from
        // -0.6 to 0.9 and z from -1.9 to 1.9 in the body's frame.
        var corner = new Vector3(design.HalfWidth, 0f, design.Length / 2f);
        var hull = new Bounds(Road - corner, Road + corner + Vector3.Up * design.Roof);
        car.interactionCar = VehicleEntries.AddToCar(car, hull, Road + design.Seat, model.LeftHinge);
        car.goCharacterInterractiveCar = car.interactionCar.Owner;
        return root;
    }

    /// <summary>
    /// The centre of mass sits 0.1 m above the wheel's radius, which for PIPPIN is 0.41 m over the
    /// road, or y = -0.19 in the body's frame.
    /// </summary>
    private static void AddHull(SceneObject body, CarDesign car)
    {
        body.Add(new Body
        {
            Mass = car.Length * car.Width * KilogramsPerSquareMetre,
            Drag = 0.05f,
            AngularDrag = 0.5f,
            Friction = 0.15f,
            CenterOfMass = Road + Vector3.Up * (car.WheelRadius + 0.1f),
        });

        // Cut away under both ends and at the corners, so that it rides up kerbs and glances off walls.
        (float end, float side, float belly) = (car.Length / 2f, car.HalfWidth, car.Floor + 0.08f);
        // Only the right side is listed; the left is mirrored in x below. AtRoof clamps z, so
        // passing the car's ends yields the roof's front and back edges.
        Vector3[] rightHalf =
        [
            new(side, belly, car.Axle), new(side * 0.8f, belly + 0.2f, end), new(side * 0.8f, car.Nose + 0.05f, end),
            new(side, belly, -car.Axle), new(side * 0.8f, belly + 0.2f, -end), new(side * 0.8f, car.Belt, -end),
            new(side, car.Belt, car.Axle), new(side, car.Belt, -car.Axle),
            CarShell.AtRoof(car, end), CarShell.AtRoof(car, -end),
        ];
        body.Add(new ConvexCollider(rightHalf.Concat(rightHalf.Select(point => point with { X = -point.X }))) { Center = Road });
    }

    /// <summary>
    /// The first two wheels of the model count as the front pair and the rest as rear, so their
    /// order in the model matters. Both loops start silent.
    /// </summary>
    private static void AddDrivetrain(SceneObject body, CarDesign car, CarModel model) => body.Add(new Kelvo_CarControllerV3
    {
        Wheels = [.. model.Wheels.Select((wheel, i) => Suspend(wheel, car, rear: i >= 2))],
        WheelModels = model.Wheels,
        Acceleration = car.Acceleration,
        maximumBrideSpeedDefaultInit = car.TopSpeed,
        EngineSound = body.Add(new AudioSource { Clip = SoundBank.CarLoop, Loop = true, Volume = 0f }),
        SkidSound = body.Add(new AudioSource { Clip = SoundBank.SkidLoop, Loop = true, Volume = 0f }),
        EffectsSound = body.Add(new AudioSource()),
        engineStartClip = SoundBank.CarStart,
        crashClip = SoundBank.CarCrash,
        Sparks = CarEffects.AddSparks(body),
        Bodywork = model.Shell.Get<MeshRenderer>(),
    });

    /// <summary>
    /// Returns the collider, which goes on the wheel's parent and not on the wheel itself.
    /// </summary>
    private static WheelCollider Suspend(SceneObject wheel, CarDesign car, bool rear)
    {
        // The parent goes up 0.12 m and the wheel down 0.12 m, so a wheel that sat at its parent's
        // origin stays put. Run it once per wheel: the parent's lift adds up.
        wheel.Parent!.LocalPosition += Vector3.Up * SuspensionTravel / 2f;
        wheel.LocalPosition = Vector3.Down * SuspensionTravel / 2f;
        if (rear)
            CarEffects.AddTyreSmoke(wheel.Parent, car);
        return wheel.Parent.Add(new WheelCollider
        {
            Radius = car.WheelRadius,
            SuspensionDistance = SuspensionTravel,
            DampingRatio = 0.6f,
            GripHeight = 0.65f,
            ForwardFriction = new FrictionCurve(0.4f, 1f, 0.8f, 0.8f, Stiffness: 1.7f),
            SidewaysFriction = new FrictionCurve(0.12f, 1f, 0.5f, 0.85f, Stiffness: 1.9f),
        });
    }
}
