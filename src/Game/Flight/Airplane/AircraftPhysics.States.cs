/*
 * Moves the aircraft between ground, water and flight, and works the landing gear. SwitchGround
 * and SwitchWater share ComeDown, which adds wheel friction, roll stiffness and a wait to what
 * Enter does; SwitchFly calls Enter directly. Enter sets Status, which picks the branch of the
 * next physics step. Each switch restarts a wait that holds off the opposite change, so a bounce
 * does not flip the state back and forth.
 */
namespace Windsock.Game.Flight;

// The changes between ground, flight and water, and the landing gear.
public sealed partial class AircraftPhysics
{
    private const float WaterAntiRoll = 800f;
    private const float RunSoundFade = 0.5f;
    /// <summary>
    /// The time left to lower the gear again after raising it on the ground.
    /// </summary>
    private const float BellyCrashDelay = 1.5f;

    /// <summary>Seconds that a reversed gear motor skips back from the mirrored point of its sound.</summary>
    private const float GearSoundOverlap = 0.5f;

    private float currentGroundWait;
    private float currentFlyWait;
    private FrictionCurve forwardFrictionCurve_GROUND;
    private FrictionCurve sideFrictionCurve_GROUND;
    private FrictionCurve forwardFrictionCurve_WATER;
    private FrictionCurve sideFrictionCurve_WATER;

    /// <param name="isStart">The player has only just taken the aircraft, so there is no touchdown to hear.</param>
    public void SwitchGround(bool isStart)
    {
        ComeDown(StatusEnum.Ground, GROUND_ANTIBAR, forwardFrictionCurve_GROUND, sideFrictionCurve_GROUND);
        // The next take-off starts raising the nose from level.
        takeoffPitch = 0f;
        SetSpray(false);
        myAudioWater.Pause();
        myAudioWheel.Play();
        if (!isStart)
            myAudioGrounding.Play();
    }

    public void SwitchWater()
    {
        ComeDown(StatusEnum.Water, WaterAntiRoll, forwardFrictionCurve_WATER, sideFrictionCurve_WATER);
        SetSpray(true);
        // Starts silent; SprayAndSoundWater then raises the volume with the speed.
        myAudioWater.Volume = 0f;
        myAudioWater.Play();
    }

    public void SwitchFly()
    {
        Enter(StatusEnum.Fly, AIR_DRAG);
        // CheckLanding ignores the nose wheel until this runs out, so touching the runway again
        // just after take-off is no landing.
        currentFlyWait = FLY_WAIT_CRASH;
        // Placed before it is switched on, so that the trail begins at the aircraft and not where
        // it was last left.
        TrailerAutonome.CopyPose(TrailerEffect);
        TrailerAutonome.Active = true;
        SetSpray(false);
        myAudioWind.Play();
        FadeOut(myAudioWheel);
        FadeOut(myAudioWater);
    }

    /// <summary>Lowers the gear (true) or raises it.</summary>
    public void GearOnOff(bool lower)
    {
        if (hasWaterLanding)
            Config.MyAirplaneMaps.IfPresent()?.audioKO.Play();
        // A float plane has no gear to move, and a request for the present position must not
        // restart motor and animation.
        if (hasWaterLanding || !hasAnimGear || lower == GearON)
            return;

        GearON = lower;
        // Take-off and landing checks look at the nose wheel alone, so it has to follow the gear.
        FrontWheel.Enabled = lower;
        RunGearMotor();
        // Lowering the gear in time calls off the belly crash set below.
        if (lower)
            CancelCall(nameof(CrashGearOffOnGround));
        if (!AnimGear.IsPresent())
            return;

        AnimGear.SetFloat("SpeedGear", lower ? 1f : -1f);
        // Starts from the present point, so a gear reversed halfway turns back from there. The
        // clamp brings a time beyond either end back into the clip.
        AnimGear.Play("GearOn", Maths.Clamp01(AnimGear.NormalizedTime));
        if (!lower && Status == StatusEnum.Ground)
            CallLater(CrashGearOffOnGround, BellyCrashDelay);
    }

    private void RunGearMotor()
    {
        // Reversed 1 s into a 4 s clip, the sound resumes at 4 - 1.5 = 2.5 s, leaving 1.5 s for
        // the way back. Reversed at 3.8 s the result would be negative, so it plays from 0.
        float resumeAt = myAudioGear is { IsPlaying: true, Clip: { } clip }
            ? MathF.Max(0f, clip.Length - (myAudioGear.Time + GearSoundOverlap))
            : 0f;
        myAudioGear.Stop();
        myAudioGear.Time = resumeAt;
        myAudioGear.Play();
    }

    private void DeriveFriction()
    {
        // The curves keep the nose wheel's shape and differ in stiffness; ComeDown gives them to
        // all wheels, which slip more easily on water.
        forwardFrictionCurve_GROUND = FrontWheel.ForwardFriction with { Stiffness = 1.3f };
        forwardFrictionCurve_WATER = FrontWheel.ForwardFriction with { Stiffness = 1f };
        sideFrictionCurve_GROUND = FrontWheel.SidewaysFriction with { Stiffness = 3f };
        sideFrictionCurve_WATER = FrontWheel.SidewaysFriction with { Stiffness = 1f };
    }

    private void ComeDown(StatusEnum status, float antiRoll, FrictionCurve forward, FrictionCurve sideways)
    {
        Enter(status, GROUND_DRAG);
        currentGroundWait = GROUND_WAIT_TAKEOFF;
        Pitch = 0f;
        myAntiRoll.AntiRoll = antiRoll;
        myAudioWind.Pause();
        foreach (WheelCollider wheel in AllWheel)
        {
            wheel.ForwardFriction = forward;
            wheel.SidewaysFriction = sideways;
        }
    }

    private void Enter(StatusEnum status, float drag)
    {
        bool flying = status == StatusEnum.Fly;
        // Withdraws the offer to get out; on ground or water OfferGetOut renews it once the
        // aircraft stands.
        Config.MyManageDialog.IfPresent()?.GetInOutCarUI(0);
        Status = status;
        Body.Drag = drag;
        bTrailerAile = flying;
        myTurbulence.Enabled = flying;
        Config.MyControl.IfPresent()?.myRadio.ResetIsAsked(!flying, flying);
    }

    /// <summary>
    /// Switches the spray emitters, which only a float plane has collected. The water step gives them their rate.
    /// </summary>
    private void SetSpray(bool on)
    {
        foreach (ParticleEmitter spray in WaterRLR)
        {
            spray.EnableEmission(on);
            // Emission starts at rate 0, so switching it on shows no spray until
            // SprayAndSoundWater has measured some speed.
            spray.SetEmissionRate(0f);
        }
    }

    private void FadeOut(AudioSource sound)
    {
        if (sound.IsPlaying)
            StartRoutine(Utils.AudioFadeOut(sound, RunSoundFade));
    }
}
