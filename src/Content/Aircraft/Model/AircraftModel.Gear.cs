namespace Windsock.Content.Aircraft;

// Wheels and floats, and the retracting of the gear.
public sealed partial class AircraftModel
{
    private const float GearSeconds = 2.5f;

    /// <summary>The legs or floats; a retracting leg hangs from its origin.</summary>
    public List<SceneObject> GearParts { get; } = [];
    public List<SceneObject> Wheels { get; } = [];

    /// <summary>The part of the nose leg that steers.</summary>
    public SceneObject? NoseFork { get; private set; }

    /// <summary>Plays "GearOn" from raised to lowered, at the speed of its "SpeedGear". Null when the gear is fixed.</summary>
    public Animator? GearAnimator { get; private set; }

    /// <summary>Raised while the gear moves, with how far down it is: 0..1.</summary>
    public event Action<float>? GearMoved;

    /// <summary>The station of the nose wheel.</summary>
    public float NoseStation => Airframe.Length * (Airframe.Engines.Mounts[0] is { X: 0f, Z: > -1f } ? 0.125f : 0.15f);

    private void AddGear()
    {
        Undercarriage gear = Airframe.Gear;
        if (Airframe.IsWater)
        {
            AddFloats(gear.Kind);
        }
        else
        {
            AddMainLeg(Left);
            AddMainLeg(Right);
            if (gear.Kind == GearKind.TailWheel)
                AddTailWheel();
            else
                AddNoseLeg();
        }

        Breakable.AddRange(GearParts);
        if (gear.Kind == GearKind.Retracting)
            AddRetraction();
    }

    private void AddFloats(GearKind kind)
    {
        if (kind == GearKind.CentreFloat)
            GearParts.Add(Part(Drawing, "Float", 0f, mesh => mesh.MainFloat(Airframe, 0f)));
        foreach (float side in (float[])[Left, Right])
        {
            GearParts.Add(kind == GearKind.TwinFloats
                ? Part(Drawing, "Float", side, mesh => mesh.MainFloat(Airframe, Airframe.Gear.HalfTrack))
                : Part(Wings[side < 0f ? 0 : 1], "Float", side, mesh => mesh.WingFloat(Airframe)));
        }
    }

    private void AddMainLeg(float side)
    {
        Undercarriage gear = Airframe.Gear;
        Vector3 hub = Airframe.Point(gear.MainStation, gear.WheelRadius - gear.Height, gear.HalfTrack);
        float wingHeight = Airframe.Wing.PointOver(gear.HalfTrack, 0.5f).Y;
        Vector3 head =
            gear.Kind != GearKind.Retracting ? hub with { X = Airframe.Body.Width * 0.3f, Y = -0.38f * Airframe.Body.Height }
            : wingHeight < 0f ? hub with { Y = wingHeight }
            : hub with { X = 0.65f * gear.HalfTrack, Y = -0.3f * Airframe.Body.Height };
        SceneObject leg =
            Part(Drawing, "Main leg", side, mesh => mesh.Leg(Airframe, hub - head, gear.WheelRadius, gear.Axles), head);
        AddWheels(leg, "Main wheel", OnSide(hub - head, side), gear.WheelRadius, gear.Axles);
        GearParts.Add(leg);
        if (gear.Kind != GearKind.Retracting)
            return;

        float length = 0.5f * (head.Y - hub.Y);
        var size = new Vector3(0.04f, length, 1.7f * gear.WheelRadius);
        Vector3 centre = (hub - head) * 0.25f + Vector3.Right * (0.05f + 0.25f * gear.WheelRadius);

        // The door hangs from the skin, not from the leg: it turns with the leg and stays whole to close the bay.
        SceneObject door = Part(Drawing, "Gear door", side, mesh => mesh.Box(centre, size, Airframe.Livery.Wings), head);
        door.Add(new A320GearDoorBehaviour { RefrenceRotation = leg });
        Breakable.Add(door);
    }

    private void AddNoseLeg()
    {
        Undercarriage gear = Airframe.Gear;
        float radius = 0.82f * gear.WheelRadius;
        Vector3 head = Airframe.Point(NoseStation, Airframe.Body.BottomAt(NoseStation) + radius * 0.5f);
        Vector3 hub = Vector3.Up * (radius - gear.Height - head.Y);
        int axles = Math.Min(gear.Axles, 1);
        SceneObject leg =
            Part(Drawing, "Nose leg", 0f, mesh => mesh.Sphere(Vector3.Zero, 0.4f * radius, Palette.Steel, sides: 6), head);
        NoseFork = Part(leg, "Nose fork", 0f, mesh => mesh.Leg(Airframe, hub, radius, axles));
        AddWheels(NoseFork, "Nose wheel", hub, radius, axles);
        GearParts.Add(leg);
    }

    private void AddTailWheel()
    {
        const float Radius = 0.13f;
        Undercarriage gear = Airframe.Gear;
        float station = 0.92f * Airframe.Length;
        Vector3 head = Airframe.Point(station, Airframe.Body.BottomAt(station) + 0.1f);
        float rise = (station - gear.MainStation) * MathF.Tan(Undercarriage.TailDownAngle * Maths.ToRadians);
        var hub = new Vector3(0f, Radius + rise - gear.Height - head.Y, -0.15f);
        SceneObject leg = Part(Drawing, "Tail leg", 0f, mesh => mesh.Leg(Airframe, hub, Radius, 0), head);
        AddWheels(leg, "Tail wheel", hub, Radius, 0);
        GearParts.Add(leg);
    }

    private void AddWheels(SceneObject leg, string name, Vector3 hub, float radius, int axles)
    {
        int count = Math.Max(axles, 1);
        for (int i = 0; i < count; i++)
        {
            Vector3 at = hub + Vector3.Forward * (i - (count - 1) / 2f) * GearShapes.AxleSpacing(radius);
            Wheels.Add(Part(leg, name, 0f, mesh => mesh.Axle(radius, isPair: axles > 0), at));
        }
    }

    private void AddRetraction()
    {
        Clip clip = new Clip(GearSeconds).Value(down => GearMoved?.Invoke(down), phase => phase);
        foreach (SceneObject leg in GearParts)
        {
            // Main legs fold inwards and the nose leg back. There are no bays, so a leg shrinks away as it reaches the skin.
            float side = MathF.Sign(leg.LocalPosition.X);
            clip.Rotation(
                leg, (0f, side == 0f ? new Vector3(95f, 0f, 0f) : new Vector3(0f, 0f, -88f * side)), (1f, Vector3.Zero));
            clip.Scale(leg, (0f, new Vector3(0.01f)), (0.22f, Vector3.One));
        }

        GearAnimator = Root.Add(new Animator());
        GearAnimator.AddFloat("SpeedGear", 1f).AddState("GearOn", clip).SpeedFrom("SpeedGear");
        GearAnimator.Play("GearOn", 1f);
    }
}
