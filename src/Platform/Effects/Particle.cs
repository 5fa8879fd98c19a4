namespace Windsock.Platform.Effects;

/// <summary>One live particle. It is in world space, or in its emitter's when that <see cref="ParticleEmitter.CarriesParticles"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;

    /// <summary>The diameter at birth in metres.</summary>
    public float Size;

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle;

    public float Spin;
    public float Age;
    public float Lifetime;
}
