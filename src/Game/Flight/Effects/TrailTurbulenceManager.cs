namespace Windsock.Game.Flight;

/// <summary>Wobbles the wing-tip trails below it.</summary>
public sealed class TrailTurbulenceManager : Component
{
    private const float BaseSpeed = 3f;

    /// <summary>The wobble's greatest speed in radians per second.</summary>
    public float Speed = 25f;

    /// <summary>How fast that speed itself swings.</summary>
    public float Speed2 = 0.5f;

    /// <summary>Metres.</summary>
    public float Amplitude = 0.03f;

    private float count;
    private float count2;
    private TrailTurbulence[] allTrails = [];

    protected override void OnCreate() => allTrails = Owner.FindAllBelow<TrailTurbulence>();

    protected override void OnUpdate()
    {
        count = Maths.Wrap(count + Clock.Delta * (Speed * CosSinFast.Sine(count2) + BaseSpeed), Config.TwoPi);
        count2 = Maths.Wrap(count2 + Clock.Delta * Speed2, Config.TwoPi);
        foreach (TrailTurbulence trail in allTrails)
            trail.SetUpdate(CosSinFast.Sine(count) * Amplitude);
    }
}
