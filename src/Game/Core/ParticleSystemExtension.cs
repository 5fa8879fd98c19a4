namespace Windsock.Game.Core;

/// <summary>Setters and getters of a particle emitter's settings.</summary>
public static class ParticleSystemExtension
{
    extension(ParticleEmitter system)
    {
        public void StartColor(Color c1, Color c2) => (system.Color, system.OtherColor) = (c1, c2);

        /// <summary>A size between s1 and s2, born on the shape mesh scaled by s3.</summary>
        public void StartSize(float s1, float s2, float s3) => (system.Size, system.ShapeScale) = (new Spread(s1, s2), s3);

        public void StartLifetime(float time) => system.Lifetime = time;

        public void StartShape(Mesh mesh) => system.Shape = mesh;

        public void EnableEmission(bool enabled) => system.Emitting = enabled;

        public bool IsEmissioning() => system.Emitting;

        public float GetEmissionRate() => system.Rate;

        public void SetEmissionRate(float rate) => system.Rate = rate;
    }
}
