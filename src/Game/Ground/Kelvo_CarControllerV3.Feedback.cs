/*
 * Turns the car's motion and impacts into sound, sparks and dents. PlaySounds runs at the end of
 * each fixed step and uses the speed and engineRPM worked out earlier in that step, while
 * OnContact handles crashes as they come. Dents are kept as bounded offsets from the undented
 * mesh.
 */
namespace Windsock.Game.Ground;

public sealed partial class Kelvo_CarControllerV3
{
    private const float LimiterShare = 0.97f;
    private const float LimiterWobble = 0.07f;

    /// <summary>In metres.</summary>
    private const float DentRadius = 0.9f, DeepestDent = 0.14f;

    /// <summary>The impact, in m/s, that makes the loudest crash and the deepest dent.</summary>
    private const float HardestImpact = 25f;

    public AudioSource EngineSound = null!;
    public AudioSource SkidSound = null!;
    public AudioSource EffectsSound = null!;
    public AudioClip engineStartClip = null!;
    public AudioClip crashClip = null!;
    public ParticleEmitter Sparks = null!;
    public MeshRenderer Bodywork = null!;
    public float minEngineSoundPitch = 0.6f, maxEngineSoundPitch = 2f;
    public float lastStablePitch, lastStablePitchCount;

    /// <summary>The least relative speed, in m/s, that does damage.</summary>
    public float minimumCollisionForce = 5f;

    private Mesh? undented;

    protected override void OnDisable()
    {
        // Keep fades these sources only from the fixed step, so they are stopped outright here.
        EngineSound.Stop();
        SkidSound.Stop();
    }

    protected override void OnContact(in Contact contact)
    {
        if (CarPhysics.IsHarmless(contact) || contact.RelativeVelocity.Length() < minimumCollisionForce)
            return;

        // Only the part of the impact along the normal counts, so a fast scrape can pass the
        // threshold above and still be mild. With 10 m/s head-on, severity is 0.4, the volume 0.49
        // and the push 0.056.
        float severity = Maths.Clamp01(MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)) / HardestImpact);
        EffectsSound.PlayOnce(crashClip, 0.15f + 0.85f * severity);
        carPhysics.NewCarDamage();
        Sparks.Owner.Position = contact.Point;
        Sparks.Play();
        Dent(Bodywork.Owner.PointToLocal(contact.Point), Bodywork.Owner.DirectionToLocal(contact.Normal) * severity * DeepestDent);
    }

    private static void Keep(AudioSource source, float volume)
    {
        // Volume changes by at most 4 per second, so a rise from 0 to 0.6 takes 0.15 s. The source
        // stops only once it is silent.
        source.Volume = Maths.MoveTowards(source.Volume, volume, 4f * Clock.FixedDelta);
        if (source.Volume == 0f)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }

    private void PlaySounds()
    {
        if (speed < LimiterShare * maximumBrideSpeedCurrent)
        {
            float pitch = Maths.Lerp(minEngineSoundPitch, maxEngineSoundPitch, engineRPM / TopRpm);
            EngineSound.Pitch = lastStablePitch = Maths.Lerp(EngineSound.Pitch, pitch, Clock.FixedDelta * 50f);
            lastStablePitchCount = 0f;
        }
        else
        {
            // Near the limiter the pitch swings around the last value set below it, and the phase
            // is wrapped so that it stays small.
            lastStablePitchCount = (lastStablePitchCount + Clock.Delta) % Config.TwoPi;
            EngineSound.Pitch = lastStablePitch + LimiterWobble * CosSinFast.Sine(lastStablePitchCount);
        }

        Keep(EngineSound, engineRunning ? 0.45f + 0.3f * MathF.Abs(gasInput) : 0f);
        Wheels[2].GetGroundHit(out WheelHit rear);
        // A sideways slip of 0.26 gives 0.5; the larger of the sideways and forward terms wins.
        // Only the rear left wheel is sampled.
        float sliding = MathF.Max(Maths.InverseLerp(0.12f, 0.4f, MathF.Abs(rear.SidewaysSlip)), MathF.Abs(rear.ForwardSlip));
        Keep(SkidSound, 0.6f * sliding * Maths.InverseLerp(10f, 40f, speed));
    }

    private void Dent(Vector3 centre, Vector3 push)
    {
        // Cars of one model share a mesh until the first dent.
        if (undented is null)
        {
            // The shared mesh stays as the unbent reference, and only the copy is written to.
            undented = Bodywork.Mesh;
            Bodywork.Mesh = undented.Copy();
        }

        Vertex[] vertices = Bodywork.Mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 original = undented.Vertices[i].Position;
            // The push fades linearly with distance: full at the centre, half at 0.45, none from
            // 0.9 on.
            Vector3 moved = vertices[i].Position + push * Maths.InverseLerp(DentRadius, 0f, Vector3.Distance(original, centre));
            // Limits the total offset from the undented position, so repeated crashes cannot push
            // a vertex further than DeepestDent.
            vertices[i].Position = original + (moved - original).Limited(DeepestDent);
        }

        Bodywork.Mesh.MarkChanged();
    }
}
