namespace Windsock.Game.Flight;

/// <summary>The response curves of the controls. Each maps the size of an input, 0..1.</summary>
public sealed class ControlSettings : Component
{
    public Curve TURN_CURVE_STICK = Curve.Linear;
    public Curve TURN_CURVE_WHEEL = Curve.Linear;
    public Curve TURN_CURVE_TILT = Curve.Linear;

    /// <summary>The walking pilot's speed by how sharply he turns.</summary>
    public Curve SPEED_ATTENUATION_TURN = Curve.Constant(1f);
    public Curve TURN_ATTENUATION = Curve.Linear;
    public Curve AIRPLANE_PITCH_INPUT = Curve.Linear;
    public Curve AIRPLANE_ROLL_INPUT = Curve.Linear;
    public Curve AIRPLANE_THRUST_INPUT = Curve.Linear;

    protected override void OnCreate() => Config.MyControlSetting = this;
}
