namespace Windsock.Game.Flight;

/// <summary>Shakes a flying aircraft. A stronger turbulence swings more slowly and adds a yaw.</summary>
public sealed class Turbulence : Component
{
    /// <summary>The strength beyond which pitch and heave grow no further.</summary>
    private const float StrongestHeave = 1.2f;

    /// <summary>0 is still air, 1 a normal day, 2 a storm.</summary>
    public float turbulenceForce = 1f;

    // The pitch and roll accelerations in rad/s^2, and the vertical one in m/s^2.
    public float AmpX = 0.2f;
    public float AmpZ = 0.2f;
    public float AmpY = 10f;

    /// <summary>Seconds between new directions at strength 1.</summary>
    public float Hz = 0.5f;

    // Radians per second
    public float SpeedX = 5f;
    public float SpeedZ = 2f;
    public float SpeedY = 2f;

    private AircraftPhysics myAircraft = null!;
    private float countX;
    private float countZ;
    private float countY;
    private float countRandom;
    private float force01Z;
    private float force01X;
    private float force01Y;

    public void RandomForce()
    {
        force01X = RandomFactor();
        force01Z = RandomFactor();
        force01Y = RandomFactor();
        if (MathF.Abs(force01Y) > 0.5f)
            force01Y = 0f;
    }

    protected override void OnCreate()
    {
        myAircraft = Owner.Get<AircraftPhysics>();
        Enabled = false;
    }

    protected override void OnFixedStep()
    {
        // A wreck lying on the ground is out of the wind.
        if (turbulenceForce == 0f || myAircraft.IsCrashed)
            return;

        Advance(Clock.FixedDelta);
        float heave = MathF.Min(turbulenceForce, StrongestHeave);
        float pitch = CosSinFast.Sine(countX) * force01X * AmpX * heave;
        float roll = CosSinFast.Sine(countZ) * force01Z * AmpZ * turbulenceForce;
        myAircraft.Body.AddLocalAngularAcceleration(new Vector3(pitch, turbulenceForce > 1f ? -roll : 0f, roll));
        myAircraft.Body.AddAcceleration(Vector3.Up * CosSinFast.Sine(countY) * force01Y * AmpY * heave);
    }

    private void Advance(float seconds)
    {
        float slowness = MathF.Max(turbulenceForce, 1f);
        countRandom += seconds;
        if (countRandom >= Hz * slowness)
        {
            countRandom -= Hz * turbulenceForce;
            RandomForce();
        }

        countX = Maths.Wrap(countX + seconds * SpeedX / slowness, Config.TwoPi);
        countZ = Maths.Wrap(countZ + seconds * SpeedZ / slowness, Config.TwoPi);
        countY = Maths.Wrap(countY + seconds * SpeedY / slowness, Config.TwoPi);
    }

    private static float RandomFactor() => Utils.nbRandom(200) / 100f - 1f;
}
