/*
 * Fades sounds and particle emission over time as routines that move one step per frame and then
 * yield. All of them take their step from FadeStep, which scales with Clock.Delta, so the length
 * of a fade does not depend on the frame rate.
 */
namespace Windsock.Game.Core;

public static partial class Utils
{
    /// <summary>Fades the source out, stops it, and gives it its volume back for the next play.</summary>
    public static IEnumerable<Wait> AudioFadeOut(AudioSource source, float FadeTime)
    {
        float startVolume = source.Volume;
        while (source.Volume > 0f)
        {
            source.Volume -= FadeStep(startVolume, FadeTime);
            yield return Wait.NextFrame;
        }

        source.Stop();
        source.Volume = startVolume;
    }

    public static IEnumerable<Wait> ParticleFadeIn(ParticleEmitter system, float FadeTime, float maxParticle)
    {
        system.EnableEmission(true);
        // The rate is counted in a local and starts from the emitter's present rate, so a fade
        // begun halfway takes about half of FadeTime. A rate already at or above maxParticle skips
        // the loop.
        for (float rate = system.GetEmissionRate(); rate < maxParticle;)
        {
            rate += FadeStep(maxParticle, FadeTime);
            system.SetEmissionRate(MathF.Min(rate, maxParticle));
            yield return Wait.NextFrame;
        }

        system.SetEmissionRate(maxParticle);
    }

    public static IEnumerable<Wait> ParticleFadeOut(ParticleEmitter system, float FadeTime, float maxParticle)
    {
        for (float rate = system.GetEmissionRate(); rate > 0f;)
        {
            rate -= FadeStep(maxParticle, FadeTime);
            system.SetEmissionRate(MathF.Max(rate, 0f));
            yield return Wait.NextFrame;
        }

        system.SetEmissionRate(0f);
        system.EnableEmission(false);
    }

    /// <summary>
    /// A range of 40 over 2 seconds with a frame of 0.1 gives a step of 2. Zero or negative seconds
    /// give a step so large that the fade ends after one frame, without a division by zero.
    /// </summary>
    private static float FadeStep(float range, float seconds) => seconds > 0f ? range * Clock.Delta / seconds : float.MaxValue;
}
