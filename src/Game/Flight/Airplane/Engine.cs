namespace Windsock.Game.Flight;

/// <summary>An aircraft's engine: on or off, and started by holding a button until the start progress is high enough.</summary>
public sealed partial class Engine : Component
{
    private const float StarterFade = 0.8f;
    private const float StarterLoopEnd = 0.9f;
    private const float CloseEnough = 0.001f;
    private const float NeedleAtRest = 110f;
    private const float NeedleSweep = 200f;

    public bool EngineOn;

    /// <summary>Seconds for the start progress to go from 0 to 1.</summary>
    public float maxTimeToStart = 2f;

    /// <summary>The start progress at which the engine catches.</summary>
    public float seuilRatioToStart = 0.7f;

    /// <summary>The fraction of the starter's sound that it loops back to.</summary>
    public float audioStartReloop = 0.6f;

    /// <summary>Every start fails.</summary>
    public bool isFailure;
    public bool isStarting;
    public float goalStarting;

    /// <summary>The start progress, 0..1.</summary>
    public float currentStarting;

    /// <summary>The cockpit needle, 0..1.</summary>
    public float fAiguille;

    private float initVolumeStart;
    private float initPitchIdle;
    private float initVolumeIdle;
    private Routine? fadeSoundStart;

    // Found on first use: the aircraft stops its engine while it is being created, which may be before this component is.
    private AircraftPhysics myAircraft => field ??= Owner.Get<AircraftPhysics>();
    private AudioSource Starter => myAircraft.AudioStartProp;
    private AudioSource Loop => myAircraft.AudioLoopProp;

    /// <summary>The cockpit, if this is the flown aircraft: one being parked at a marker must not work the instruments.</summary>
    private ControlManager? Cockpit => Config.MyAircraft == myAircraft ? Config.MyControl.IfPresent() : null;

    /// <summary>The start button was pressed or released.</summary>
    public void OnClickStartEngine(bool pressed)
    {
        isStarting = pressed;
        if (pressed)
            BeginStart();
        else if (currentStarting >= seuilRatioToStart && !isFailure)
            SetEngine(on: true, init: false);
        else
            AbortStart();
        Cockpit?.ctrlThrottle.SetLeds();
    }

    public void OnClickStopEngine(bool pressed)
    {
        if (!pressed)
            return;
        SetEngine(on: false, init: false);
        Cockpit?.ctrlThrottle.SetLeds();
    }

    /// <param name="on">Whether it runs.</param>
    /// <param name="init">Skips the spin-up or spin-down.</param>
    public void SetEngine(bool on, bool init)
    {
        EngineOn = on;
        myAircraft.SetFastProp(on);
        goalStarting = on ? seuilRatioToStart : 0f;
        if (init)
            fAiguille = currentStarting = goalStarting;
        if (on)
        {
            FadeStarter();
            Loop.Play();
            if (init)
                SmokeFully();
        }
        else
        {
            (initPitchIdle, initVolumeIdle) = (Loop.Pitch, Loop.Volume);
            FadeSmokeOut();
        }

        Cockpit?.myEngineTool.goBTStart.Active = !on;
        Cockpit?.myEngineTool.goBTStop.Active = on;
        ShowFireEngineTexture(on);
    }

    protected override void OnCreate()
    {
        initVolumeStart = Starter.Volume;
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            smoke.particleSmoke.SetEmissionRate(0f);
            smoke.particleSmoke.EnableEmission(false);
        }
    }

    protected override void OnUpdate()
    {
        float seconds = Clock.Delta;
        if (isStarting)
            Crank(seconds);
        if (!EngineOn && Loop.IsPlaying)
            SpinDown();

        currentStarting = Utils.LerpFollowMaxStep(currentStarting, goalStarting, 3f * seconds, 1.5f * seconds / maxTimeToStart);
        if (MathF.Abs(goalStarting - currentStarting) <= CloseEnough)
            currentStarting = goalStarting;
        fAiguille = Maths.Lerp(fAiguille, MathF.Max(currentStarting, myAircraft.currentThrustCmd), 2f * seconds);
        Cockpit?.myEngineTool.rectAiguille.Owner.LocalEuler = new Vector3(0f, 0f, NeedleAtRest - NeedleSweep * fAiguille);
    }

    private void BeginStart()
    {
        fadeSoundStart?.Stop();
        Starter.Volume = initVolumeStart;
        Starter.Stop();
        Starter.Play();
        Loop.Stop();
        goalStarting = MathF.Max(currentStarting, myAircraft.currentThrustCmd);
        FadeSmokeIn();
    }

    private void AbortStart()
    {
        FadeStarter();
        goalStarting = 0f;
        FadeSmokeOut();
    }

    private void Crank(float seconds)
    {
        if (Starter.Clip is { } clip && Starter.Time > StarterLoopEnd * clip.Length)
            Starter.Time = audioStartReloop * clip.Length;
        goalStarting = MathF.Min(goalStarting + seconds / maxTimeToStart, 1f);
    }

    private void SpinDown()
    {
        float spin = 1.4f * currentStarting;
        Loop.Pitch = MathF.Max(MathF.Min(spin, initPitchIdle), 0.4f);
        Loop.Volume = MathF.Min(spin, initVolumeIdle);
        if (Loop.Volume < 0.01f)
            Loop.Stop();
    }

    private void FadeStarter()
    {
        fadeSoundStart?.Stop();
        fadeSoundStart = StartRoutine(Utils.AudioFadeOut(Starter, StarterFade));
    }
}
