/*
 * Animates the model and sets the engine and brake sounds once per frame, using the controls and
 * speeds that the physics step leaves behind. OnUpdate also counts down the two waits that hold
 * off take-off and landing, so those run on frame time. A crash ends its work early, with the
 * whole propellers shown. Control surfaces and propellers that are null are skipped, so a model
 * fills in just the ones it has. PrepareModel runs from OnCreate and stores the angle that
 * TiltModel needs.
 */
namespace Windsock.Game.Flight;

// What moves on the model and what is heard, frame by frame.
public sealed partial class AircraftPhysics
{
    /// <summary>The model's rates are given per frame at this frame rate.</summary>
    private const float NominalFrameRate = 60f;
    /// <summary>
    /// The divisor of the remaining angle: a surface closes a tenth of its gap per nominal frame.
    /// </summary>
    private const float SurfaceLag = 10f;
    private const float SquealSpeed01 = 0.4f;

    // Ailerons, elevators, rudders and the nose wheel
    public SceneObject? ModeleRollL;
    public SceneObject? ModeleRollR;
    public SceneObject? ModeleRollL2;
    public SceneObject? ModeleRollR2;
    public SceneObject? ModelePitchL;
    public SceneObject? ModelePitchR;
    public SceneObject? ModeleRudder;
    public SceneObject? ModeleRudder2;
    public SceneObject? ModeleRudder3;
    public SceneObject? ModeleWheelF;

    /// <summary>The sign of the elevator and aileron deflections.</summary>
    public int inversePitch = 1;

    /// <summary>The deflection in degrees at full input.</summary>
    public float MODELE_MAXANGLE = 30f;

    // The propellers, and the blurred discs that replace them while the engine runs
    public SceneObject? ModeleHelice;
    public SceneObject? ModeleHelice2;
    public SceneObject? ModeleHelice3;
    public SceneObject? ModeleHelice4;
    public SceneObject? ModeleHeliceFast;
    public SceneObject? ModeleHeliceFast2;

    /// <summary>On the ground <see cref="MainModel"/> sits back at <see cref="HorizontalAngle"/>, as on a tail wheel.</summary>
    public bool FixHorizontalAngle;
    public float HorizontalAngle = -10f;
    public SceneObject MainModel = null!;

    private bool fastProp;
    /// <summary>
    /// Set once the current braking has been dealt with, so that one press squeals at most once.
    /// </summary>
    private bool audioOnceBrake;
    /// <summary>
    /// The model's own Y angle at creation, written back whenever TiltModel replaces all three
    /// angles.
    /// </summary>
    private float mainTransformYrot;

    /// <summary>Swaps the propellers for their blurred discs, or back.</summary>
    public void SetFastProp(bool fast)
    {
        // The first disc decides: without it the propellers stay visible at any speed.
        if (ModeleHeliceFast is null || fast == fastProp)
            return;
        fastProp = fast;
        ShowPropellers(blurred: fast);
    }

    protected override void OnUpdate()
    {
        // Stands before the crash check, so the trail still follows a wreck.
        if (bTrailerAile)
            TrailerAutonome.CopyPose(TrailerEffect);
        if (IsCrashed)
        {
            ShowPropellers(blurred: false);
            return;
        }

        SoundBrake();
        // ComeDown restarts this wait and SwitchFly the next. They may end slightly below 0, which
        // their readers take as over.
        if (currentGroundWait > 0f)
            currentGroundWait -= Clock.Delta;
        if (currentFlyWait > 0f)
            currentFlyWait -= Clock.Delta;
        MoveSurfaces();
        if (!DisableThrust)
        {
            SpinPropellers();
            SoundEngine();
        }

        if (FixHorizontalAngle)
            TiltModel();
    }

    private void PrepareModel()
    {
        ShowPropellers(blurred: false);
        if (FixHorizontalAngle)
            mainTransformYrot = MainModel.LocalEuler.Y;
    }

    private void ShowPropellers(bool blurred)
    {
        foreach (SceneObject? propeller in (ReadOnlySpan<SceneObject?>)[ModeleHelice, ModeleHelice2, ModeleHelice3,
            ModeleHelice4])
            propeller.IfPresent()?.Active = !blurred;
        ModeleHeliceFast.IfPresent()?.Active = blurred;
        ModeleHeliceFast2.IfPresent()?.Active = blurred;
    }

    private void SoundBrake()
    {
        if (!Breaks)
        {
            audioOnceBrake = false;
        }
        else if (!audioOnceBrake && Status == StatusEnum.Ground)
        {
            // Set even when the aircraft is too slow to squeal, so speeding up with the brake held
            // stays silent. Brakes held in the air are judged on touchdown.
            audioOnceBrake = true;
            if (vitesseSpeed01 > SquealSpeed01)
                myAudioBrake.Play();
        }
    }

    private void MoveSurfaces()
    {
        // inversePitch turns elevators and ailerons round, but not the rudders or the nose wheel.
        float elevator = Pitch * MODELE_MAXANGLE * inversePitch;
        float aileron = Roll * MODELE_MAXANGLE * inversePitch;
        float steering = Roll * MODELE_MAXANGLE;
        Deflect(Vector3.Right, elevator, ModelePitchL, ModelePitchR);
        Deflect(Vector3.Right, aileron, ModeleRollL, ModeleRollL2);
        // The right ailerons move against the left ones, as the nose wheel does against the
        // rudders below.
        Deflect(Vector3.Right, -aileron, ModeleRollR, ModeleRollR2);
        Deflect(Vector3.Up, -steering, ModeleRudder, ModeleRudder2, ModeleRudder3);
        Deflect(Vector3.Up, steering, ModeleWheelF);
    }

    private static void Deflect(Vector3 axis, float target, params ReadOnlySpan<SceneObject?> parts)
    {
        // Capped so that a long frame settles the part instead of swinging it past its target.
        float frames = MathF.Min(Clock.Delta * NominalFrameRate, SurfaceLag);
        foreach (SceneObject? part in parts)
        {
            if (!part.IsPresent())
                continue;
            // With 30 degrees to go, a frame of 1/60 s turns the part by 3 degrees and one of 1/30
            // s by 6. At 1/6 s or longer the cap of 10 frames covers the whole 30.
            Vector3 turn = axis * Utils.DividedFollowAngleStep(Vector3.Dot(part.LocalEuler, axis), target, SurfaceLag) * frames;
            if (turn != Vector3.Zero)
                part.Rotate(turn.X, turn.Y, turn.Z);
        }
    }

    private void SpinPropellers()
    {
        float direction = Maths.Sign(currentThrustCmd);
        if (fastProp)
        {
            // The disc turns slowly and against the real propeller: full throttle gives -33
            // degrees per nominal frame.
            Spin((currentThrustCmd + 0.1f * direction) * -30f, ModeleHeliceFast, ModeleHeliceFast2);
            return;
        }

        // The faster of starter and throttle wins. With currentStarting at 1 that is 30 against
        // 27.5 at half throttle, so the propeller does not slow down as the engine takes over.
        float rate = MathF.Max(30f * MyEngine.currentStarting, 55f * MathF.Abs(currentThrustCmd));
        Spin(rate * direction, ModeleHelice, ModeleHelice2, ModeleHelice3, ModeleHelice4);
    }

    private static void Spin(float degreesPerFrame, params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (SceneObject? part in parts)
            part.IfPresent()?.Rotate(0f, 0f, degreesPerFrame * Clock.Delta * NominalFrameRate);
    }

    private void SoundEngine()
    {
        if (!MyEngine.EngineOn)
            return;
        // Reverse sounds like the same amount of forward throttle. Idle gives volume 0.6 and pitch
        // 0.8, full power 1 and 1.2.
        float power = MathF.Min(MathF.Abs(currentThrustCmd), 1f);
        AudioLoopProp.Volume = 0.6f + 0.4f * power;
        AudioLoopProp.Pitch = 0.8f + 0.4f * power;
    }

    private void TiltModel()
    {
        // In flight the model levels out slowly, by about 0.7% of the gap in a frame of 1/60 s; on
        // ground or water it sits back at about 17%.
        var (target, rate) = Status == StatusEnum.Fly ? (0f, 0.4f) : (HorizontalAngle, 10f);
        MainModel.LocalEuler =
            new Vector3(Maths.LerpAngle(MainModel.LocalEuler.X, target, rate * Clock.Delta), mainTransformYrot, 0f);
    }
}
