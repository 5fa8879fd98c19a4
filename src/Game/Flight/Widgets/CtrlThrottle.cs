namespace Windsock.Game.Flight;

/// <summary>The throttle lever, moved by the pointer or the thrust axis. It stays where it is left, except in reverse.</summary>
public sealed class CtrlThrottle : Component, IPointerHandler
{
    /// <summary>The lever's travel per second with the thrust axis at its end.</summary>
    public const float AxisSpeed = 0.8f;

    /// <summary>The settings from which each of the right-hand lights is lit.</summary>
    private static readonly float[] WarningSettings = [0.9f, 0.75f];

    /// <summary>From -1 (full reverse) to 1.</summary>
    public float positionY;
    public PadStatus status;
    public UiRect SliderArea = null!;
    public UiRect ZeroArea = null!;
    public UiRect Pad = null!;
    public float SpeedPadTarget = 10f;
    public List<Image> LeftLedLights = [];
    public List<Image> RightLedLights = [];

    /// <summary>The setting that the knob shows on its way to <see cref="positionY"/>.</summary>
    private float LastKnownCmdPos;

    private float zeroPositionY => ZeroArea.Owner.Position.Y;
    private float positiveSizeY => Utils.GetScreenCoordinates(SliderArea).Max.Y - zeroPositionY;
    private float negativeSizeY => zeroPositionY - Utils.GetScreenCoordinates(SliderArea).Y;

    /// <summary>The screen position of the knob at a setting.</summary>
    public Vector2 KnobAt(float setting) =>
        new(Pad.Owner.Position.X, zeroPositionY + setting * (setting >= 0f ? positiveSizeY : negativeSizeY));

    public void Reset()
    {
        positionY = 0f;
        status = PadStatus.Idle;
    }

    public void SetLeds()
    {
        bool running = Config.MyAircraft.IfPresent()?.MyEngine.EngineOn ?? false;
        for (int i = 0; i < LeftLedLights.Count; i++)
            LeftLedLights[i].Enabled = running && positionY >= (float)i / LeftLedLights.Count;
        for (int i = 0; i < RightLedLights.Count; i++)
            RightLedLights[i].Enabled = running && positionY >= WarningSettings[i];
    }

    public void OnPress(PointerData pointer)
    {
        status = PadStatus.Pressed;
        OnDrag(pointer);
    }

    public void OnDrag(PointerData pointer)
    {
        float offset = pointer.Position.Y - zeroPositionY;
        positionY = Math.Clamp(offset / (offset >= 0f ? positiveSizeY : negativeSizeY), -1f, 1f);
    }

    public void OnRelease(PointerData pointer) => status = PadStatus.Idle;

    protected override void OnDisable()
    {
        status = PadStatus.Idle;
        if (Config.Step is not (StepEnum.Pause or StepEnum.LowFps))
            Reset();
    }

    protected override void OnUpdate()
    {
        float push = Axes.Thrust;
        if (status == PadStatus.Idle)
            positionY = Math.Clamp(positionY + push * AxisSpeed * Clock.Delta, push < 0f ? -1f : 0f, 1f);
        LastKnownCmdPos = Maths.Lerp(LastKnownCmdPos, positionY, Clock.Delta * SpeedPadTarget);
        Pad.Owner.Position = new Vector3(KnobAt(LastKnownCmdPos), 0f);
        SetLeds();
    }
}
