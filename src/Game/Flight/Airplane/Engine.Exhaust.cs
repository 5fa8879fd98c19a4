/*
 * Drives an engine's visible exhaust: flames that scale up and down, and smoke emitters that fade.
 * SetEngine and the start button's press and abort steps call in here. The two flame objects share
 * one routine, held in flameChange, while each smoke emitter keeps its own in Fade. A new change
 * stops the routine before it, so that two do not write the same scale or emission rate.
 */
namespace Windsock.Game.Flight;

// The engine's smoke and flames.
public sealed partial class Engine
{
    private const float FlameGrowth = 2f;

    public SceneObject SmokeContainter = null!;
    public EngineParticleSystem[] ParticleSmoke = [];

    /// <summary>Particles per second of a running engine.</summary>
    public float maxParticleSmoke = 120f;

    // A jet's exhaust flames
    public SceneObject? TextureFireEngine;
    public SceneObject? TextureFireEngine2;

    private Routine? flameChange;

    /// <summary>Lets the flames grow or die down.</summary>
    public void ShowFireEngineTexture(bool show)
    {
        if (TextureFireEngine is null)
            return;

        // A dying flame would otherwise put out the one that has just been lit.
        flameChange?.Stop();
        // Without IsRunning no routine is started, and the flames take their final state at once.
        if (IsRunning)
            flameChange = StartRoutine(show ? GrowFlames() : ShrinkFlames());
        else
            SetFlames(show, show ? 1f : 0f);
    }

    private IEnumerable<Wait> GrowFlames()
    {
        for (float size = 0f; size < 1f; size += FlameGrowth * Clock.Delta)
        {
            SetFlames(true, size);
            yield return Wait.NextFrame;
        }

        SetFlames(true, 1f);
    }

    private IEnumerable<Wait> ShrinkFlames()
    {
        // Dying down takes a second, against half a second to grow. Flames already at zero scale
        // skip the loop, so stopping an engine that is already out does not flash them at full
        // size.
        for (float size = 1f; size > 0f && TextureFireEngine!.LocalScale != Vector3.Zero; size -= Clock.Delta)
        {
            SetFlames(true, size);
            yield return Wait.NextFrame;
        }

        SetFlames(false, 0f);
    }

    private void SetFlames(bool shown, float size)
    {
        foreach (SceneObject? flame in (ReadOnlySpan<SceneObject?>)[TextureFireEngine, TextureFireEngine2])
        {
            flame.IfPresent()?.Active = shown;
            flame.IfPresent()?.LocalScale = new Vector3(size);
        }
    }

    private void SmokeFully()
    {
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            // A fade still running would overwrite the full rate set here.
            smoke.Fade?.Stop();
            smoke.particleSmoke.EnableEmission(true);
            smoke.particleSmoke.SetEmissionRate(maxParticleSmoke);
        }
    }

    private void FadeSmokeIn()
    {
        foreach (EngineParticleSystem smoke in ParticleSmoke)
            Fade(smoke, Utils.ParticleFadeIn(smoke.particleSmoke, maxTimeToStart * seuilRatioToStart, maxParticleSmoke));
    }

    /// <summary>
    /// The further the start got, the longer the fade: let go at 0.35 with maxTimeToStart at 2, it
    /// is given 0.7 seconds. When SetEngine stops the engine with init, currentStarting is already
    /// 0, and so is the length.
    /// </summary>
    private void FadeSmokeOut()
    {
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            if (smoke.particleSmoke.IsEmissioning())
                Fade(smoke, Utils.ParticleFadeOut(smoke.particleSmoke, maxTimeToStart * currentStarting, maxParticleSmoke));
        }
    }

    private void Fade(EngineParticleSystem smoke, IEnumerable<Wait> steps)
    {
        smoke.Fade?.Stop();
        smoke.Fade = StartRoutine(steps);
    }
}
