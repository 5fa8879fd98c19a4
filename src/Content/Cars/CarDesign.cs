namespace Windsock.Content.Cars;

/// <summary>What sets a car apart, besides its outline.</summary>
[Flags]
public enum CarTrim
{
    None = 0,
    Stripes = 1,
    Wing = 2,
    LoadBed = 4,
    Panelled = 8,
    RoofRails = 16,
    WhiteRoof = 32,
}

/// <summary>Where a cabin's side outline turns, in metres ahead of the car's middle.</summary>
public readonly record struct Cabin(float Front, float RoofFront, float RoofBack, float Back);

/// <summary>One car. Lengths are in metres, and heights count from the road.</summary>
/// <param name="Nose">The height of the bonnet's front.</param>
/// <param name="Belt">The height of the windows' lower edge.</param>
/// <param name="TopSpeed">In km/h.</param>
/// <param name="Acceleration">From rest, in m/s².</param>
public sealed record CarDesign(
    int Id, string Name, Color Paint, float Length, float Width, float Nose, float Belt, float Roof, float WheelRadius,
    Cabin Cabin, float TopSpeed, float Acceleration, CarTrim Trim = CarTrim.None)
{
    private const float DoorLength = 1.15f;
    private const float Headroom = 0.9f;

    public float HalfWidth => Width / 2f;
    public float Floor => WheelRadius * 0.7f;
    public float Axle => Length / 2f - WheelRadius - 0.45f;
    public float DoorFront => MathF.Min(Cabin.Front - 0.1f, Axle - WheelRadius - 0.12f);
    public float DoorBack => DoorFront - DoorLength;

    /// <summary>The driver's hips.</summary>
    public Vector3 Seat => new(-0.38f, Roof - Headroom, DoorBack + 0.3f);

    public bool Has(CarTrim trim) => (Trim & trim) != 0;
}
