namespace Windsock.Game.Flight;

/// <summary>A smoothed accelerometer reading, measured from the attitude at the last calibration.</summary>
public sealed class AccelerometerManager : Component
{
    public static AccelerometerManager? Instance;

    public float LerpSpeed = 20f;
    public Matrix4x4 CalibrationMatrix;
    public float DeviceAngleX;

    public Vector3 RawSmoothedAngle { get; private set; }

    /// <summary>Every call advances the smoothing, or with <paramref name="instant"/> skips it.</summary>
    public Vector3 GetAngle(bool instant)
    {
        float fraction = instant ? 1f : Maths.Clamp01(LerpSpeed * Clock.UnscaledDelta);
        RawSmoothedAngle = Vector3.Lerp(RawSmoothedAngle, Axes.Acceleration, fraction);
        return Vector3.TransformNormal(RawSmoothedAngle, CalibrationMatrix);
    }

    /// <summary>Makes the current attitude the neutral one.</summary>
    public void SetCalibrationAngle()
    {
        GetAngle(instant: true);
        CalibrationMatrix = Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Back, RawSmoothedAngle).Inverted);
    }

    public float GetHorizontalAxis() => Math.Clamp(2f * GetAngle(instant: false).X, -1f, 1f);

    protected override void OnCreate() => Config.MyAccelerometerManager = Instance = this;

    protected override void OnUpdate()
    {
        if (!Config.JoystickControls)
            DeviceAngleX = GetHorizontalAxis();
    }
}
