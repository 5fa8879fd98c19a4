/*
 * Places a car's shared meshes as separate scene objects under one root, so that its parts can be
 * moved or detached singly. The constructor does all the work and the properties expose the
 * results. The bumpers, doors and wing are split between LeftParts and RightParts, the front
 * bumper counting as left and the rear one as right.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cars;

/// <summary>The visible objects of one car, with its root on the road.</summary>
public sealed class CarModel
{
    private static readonly Material Glass = new()
    {
        Blending = Blending.Alpha,
        Color = new Color(1f, 1f, 1f, 0.65f),
        Gloss = 0.8f,
        DoubleSided = true,
    };

    public CarModel(CarDesign car)
    {
        CarMeshes meshes = CarMeshes.Of(car);
        Root = new SceneObject("Model") { Layer = Layers.Vehicles };
        Shell = Root.Model("Shell", meshes.Shell, Material.Glossy);
        Root.Model("Glazing", meshes.Glazing, Glass).Get<MeshRenderer>().CastsShadow = false;
        SteeringWheel = Root.Model("Steering wheel", CarMeshes.SteeringWheel, at: car.Seat + new Vector3(0f, 0.33f, 0.42f));
        // The left door's mesh counts from its hinge, so turning this object swings the door; the
        // right door hangs directly on the root.
        LeftHinge = Root.Child("DoorLeft", new Vector3(-car.HalfWidth, 0f, car.DoorFront));

        var bumper = new Vector3(0f, car.Floor + 0.06f, car.Length / 2f - 0.03f);
        LeftParts = [LeftHinge.Model("Door", meshes.LeftDoor, Material.Glossy), Root.Model("Bumper", meshes.Bumper, at: bumper)];
        RightParts =
        [
            Root.Model("Door", meshes.RightDoor, Material.Glossy, new Vector3(car.HalfWidth, 0f, car.DoorFront)),
            Root.Model("Bumper", meshes.Bumper, at: bumper with { Z = -bumper.Z }),
        ];
        if (car.Has(CarTrim.Wing))
            RightParts.Add(Root.Model("Wing", meshes.Wing, at: new Vector3(0f, car.Belt + 0.22f, 0.22f - car.Length / 2f)));

        // Hubs sit one wheel radius up, so the tyres just touch the road. The order of the corners
        // fixes the order of Wheels.
        Wheels = [.. new Vector2[] { new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f) }.Select(corner =>
            Root.Child("Hub", new Vector3(corner.X * (car.HalfWidth - 0.11f), car.WheelRadius, corner.Y * car.Axle)).Model("Wheel", meshes.Wheel))];
    }

    public SceneObject Root { get; }
    public SceneObject Shell { get; }
    public SceneObject SteeringWheel { get; }
    public SceneObject LeftHinge { get; }
    public List<SceneObject> LeftParts { get; }
    public List<SceneObject> RightParts { get; }

    /// <summary>Front left, front right, rear left, rear right; each is the child of its hub.</summary>
    public SceneObject[] Wheels { get; }
}
