namespace Windsock.Game.Flight;

/// <summary>One of an engine's smoke emitters, and the fade that is running on it.</summary>
public sealed class EngineParticleSystem(ParticleEmitter emitter)
{
    public readonly ParticleEmitter particleSmoke = emitter;
    public Routine? Fade;
}
