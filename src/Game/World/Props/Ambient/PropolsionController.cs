/*
 * Reads the thrust command on each update and maps it to the emitter's size, colour, lifetime and
 * rate.
 */
namespace Windsock.Game.World;

/// <summary>Shapes an engine's exhaust by the thrust that its aircraft is asked for.</summary>
public sealed class PropolsionController : Component
{
    private const float IdleThrust = 0.05f;

    public ParticleEmitter? particleSystem;
    public float EnginePower;
    public Curve StartSize = Curve.Linear, LifeTime = Curve.Linear, EmissionRate = Curve.Linear;
    public Func<float, Color> ColorOverTime = _ => Color.White;

    private AircraftPhysics? aircraft;

    protected override void OnFirstFrame() => aircraft = Owner.FindAbove<AircraftPhysics>();

    protected override void OnUpdate()
    {
        // A command below 0.05, or no aircraft, counts as zero power: 0.04 gives 0, while 0.05
        // stays 0.05.
        EnginePower = aircraft is { currentThrustCmd: >= IdleThrust } ? aircraft.currentThrustCmd : 0f;
        if (particleSystem is null)
            return;
        particleSystem.Size = StartSize.Evaluate(EnginePower);
        particleSystem.Color = ColorOverTime(EnginePower);
        particleSystem.Lifetime = LifeTime.Evaluate(EnginePower);
        // Zero power stops emission, whatever the curve gives at 0.
        particleSystem.Rate = EnginePower == 0f ? 0f : EmissionRate.Evaluate(EnginePower);
    }
}
