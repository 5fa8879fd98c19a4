namespace Windsock.Game.Flight;

/// <summary>
/// Turns the device's tilt into two outputs of -1..1. They are named for a device held upright: in landscape
/// <see cref="pitch"/> steers and <see cref="roll"/> moves the nose.
/// </summary>
public sealed class InputGyro : Component
{
    private const float DegreesPerGravity = 90f;
    private const float PitchGain = 1.25f;
    private const float PitchDeadZone = 7f;
    private const float RollDeadZone = 4f;

    public static InputGyro? Instance;

    /// <summary>The <see cref="rollReal"/> that counts as level.</summary>
    public float defaultRoll;
    public float pitch;
    public float roll;
    public float pitchReal;
    public float rollReal;
    public float maxPitch = 35f;
    public float maxRoll = 20f;

    public void UpdateMe()
    {
        Vector3 angles = Axes.Acceleration * DegreesPerGravity;
        bool facesDown = angles.Z > 0f;
        pitchReal = angles.X;
        rollReal = facesDown ? angles.Y - 180f * MathF.Sign(angles.Y) : -angles.Y;
        pitch = Output(PitchGain * pitchReal, PitchDeadZone, maxPitch);
        roll = -Output(Utils.Angle180(rollReal - defaultRoll), RollDeadZone, maxRoll);
    }

    /// <summary>Takes the current reading as level.</summary>
    public void ResetRoll()
    {
        UpdateMe();
        defaultRoll = rollReal;
    }

    public void ResetGyro() => ResetRoll();

    protected override void OnCreate() => Instance = this;

    private static float Output(float degrees, float deadZone, float full) =>
        MathF.Abs(degrees) < deadZone ? 0f : Math.Clamp(degrees / full, -1f, 1f);
}
