/*
 * Writes input to whichever of the car, the aircraft and the pilot Config holds at the moment of
 * the call; a missing one is skipped. Most channels pass through Wake or Accepts, where the first
 * non-zero value turns WaitInput into Play. InputClavier calls StartMe once and then feeds the
 * channels every frame, and the ones for flight shape their values with the curves in
 * ControlSettings.
 */
namespace Windsock.Game.Flight;

/// <summary>The input channels that write to the car, the aircraft, the walking pilot and the camera while the game plays.</summary>
public sealed class PlayerMove : Component
{
    private const float StickSteering = 0.7f;

    /// <summary>The least throttle that takes the parking brake off.</summary>
    private const float ThrottleOpen = 0.01f;

    public CameraMove? myCameraMove;
    public bool isUsingNos;

    private static bool IsPlaying => Config.Step == StepEnum.Play;
    private static bool CanLook => Config.Step is StepEnum.Play or StepEnum.WaitInput;
    private static ControlSettings Curves => Config.MyControlSetting!;
    private static CarPhysics? Car => Config.MyPlayer.IfPresent();
    private static AircraftPhysics? Aircraft => Config.MyAircraft.IfPresent();
    private static Character? Pilot => Config.MyCharacter.IfPresent();

    public void StartMe()
    {
        myCameraMove = Camera.Main?.Owner.Find<CameraMove>();
        // Holds the car until the value that starts play arrives in CAR_Forward, which lets the
        // brake go.
        Car?.InputBreak(1f);
    }

    /// <summary>The pedals are all or nothing.</summary>
    public void CAR_Forward(float value)
    {
        // In play, 0.3 becomes 1 and -0.3 becomes -1. The value that starts play only releases the
        // brake; the motor gets its input from the next call.
        if (IsPlaying)
            Car?.InputMotor(Maths.Nearly(value, 0f) && !isUsingNos ? 0f : Maths.Sign(value));
        else if (Wake(value))
            Car?.InputBreak(0f);
    }

    public void CAR_Turn(float value)
    {
        // Steering does not call Wake, so turning alone leaves the game waiting.
        if (!IsPlaying)
            return;
        Car?.InputSteer(Config.PadMode switch
        {
            PadModes.Stick => value * StickSteering,
            PadModes.Wheel => Shape(Curves.TURN_CURVE_WHEEL, value),
            _ => Shape(Curves.TURN_CURVE_TILT, value),
        });
    }

    /// <summary>The nitro. Letting go always counts, or it would stick on across a pause.</summary>
    public void CAR_Breaks(bool nitro)
    {
        // Wake is reached only by a press outside play. If it starts play, the nitro acts at once,
        // unlike the other channels, which drop that value.
        if (nitro == isUsingNos || (nitro && !IsPlaying && !Wake(1f)))
            return;
        isUsingNos = nitro;
        Car?.InputNos(nitro);
        if (nitro)
            Car?.InputMotor(1f);
    }

    public void AIRPLANE_Pitch(float value)
    {
        if (Accepts(value))
            Aircraft?.Pitch = Shape(Curves.AIRPLANE_PITCH_INPUT, value);
    }

    public void AIRPLANE_Roll(float value)
    {
        if (Accepts(value))
            Aircraft?.Roll = Shape(Curves.AIRPLANE_ROLL_INPUT, Math.Clamp(value, -1f, 1f));
    }

    public void AIRPLANE_Thrust(float value)
    {
        if (!Accepts(value) || Aircraft is not { } aircraft)
            return;
        // The size is compared, so reverse thrust counts too: with the engine on, -0.2 takes the
        // brake off and 0.005 leaves it.
        if (MathF.Abs(value) > ThrottleOpen && aircraft.MyEngine.EngineOn)
            aircraft.AutoHandBrake = false;
        // Negative thrust skips the curve and is passed on as it is.
        aircraft.Thrust = value >= 0f ? Curves.AIRPLANE_THRUST_INPUT.Evaluate(value) : value;
    }

    public void AIRPLANE_Gears(bool down) => Aircraft?.GearOnOff(down);

    public void AIRPLANE_Breaks(bool pressed)
    {
        // Pressing also resets the throttle widget, because InputClavier reads it every frame and
        // would otherwise send the old thrust again.
        Aircraft?.BreaksOnOff(pressed);
        if (pressed)
            Config.MyControl!.ctrlThrottle.Reset();
    }

    public void AIRPLANE_Engine() => Aircraft?.MyEngine.OnClickStartEngine(true);

    public void CHAR_Forward(float value)
    {
        if (Accepts(value))
            Pilot?.inputAxeY = value;
    }

    public void CHAR_Turn(float value)
    {
        if (Accepts(value))
            Pilot?.InputPadX(value);
    }

    public void CharacterRagdoll() => Pilot?.InputKill(1f);

    /// <summary>True lets the view spring back.</summary>
    public void ResetView(bool springsBack)
    {
        if (CanLook)
            myCameraMove?.isRetourAngleNormal = springsBack;
    }

    public void RotateView(float x, float y)
    {
        if (CanLook)
            myCameraMove?.setRotate(x, y, 0f);
    }

    private static float Shape(Curve curve, float value) => Maths.Sign(value) * curve.Evaluate(MathF.Abs(value));

    /// <summary>Whether the value may act. The one that starts play is dropped.</summary>
    private static bool Accepts(float value) => !Wake(value) && IsPlaying;

    /// <summary>
    /// True just for the call that starts play. Accepts must ask this before IsPlaying: in the
    /// other order the test would stop short while waiting, and play would not start.
    /// </summary>
    private static bool Wake(float value)
    {
        if (Config.Step != StepEnum.WaitInput || value == 0f)
            return false;
        Config.Step = StepEnum.Play;
        return true;
    }
}
