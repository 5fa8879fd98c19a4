/*
 * Eases the measured speed towards the aircraft's, converts it to the chosen unit and turns the
 * needle each frame. Three routines, started on enabling, read SmoothedSpeed at their own pace and
 * roll the drums. Easing and rolling both use real time, so they go on while the game is paused.
 */
namespace Windsock.Game.Missions;

/// <summary>The airspeed indicator: a needle and three rolling drums, in the chosen unit.</summary>
public sealed class ToolSpeed : Component
{
    private const float KilometresPerHour = 3f;
    private const float Miles = 0.6213712f;
    private const float Knots = 0.5399568f;

    /// <summary>The first <see cref="SlowRange"/> units of speed are squeezed by <see cref="SlowSqueeze"/> units.</summary>
    private const float SlowRange = 40f;
    /// <summary>
    /// A speed of 20 loses 17.5 and puts the needle at 4.25 degrees; 140 loses the full 35 and
    /// gives 178.5. The stop is reached at 235.
    /// </summary>
    private const float SlowSqueeze = 35f;
    private const float DegreesPerUnit = 1.7f;
    private const float NeedleStop = 340f;

    public UiRect rectAiguille = null!;
    public AnalogDigitBehaviour AnaDigit1 = null!;
    public AnalogDigitBehaviour AnaDigit2 = null!;
    public AnalogDigitBehaviour AnaDigit3 = null!;
    public float SmoothedSpeed;

    /// <summary>Kilometres per hour.</summary>
    public float rawMeasurementConvertedSpeed;
    public bool ToolIsEnabled = true;

    /// <summary>Degrees clockwise from the top at which the needle shows a speed.</summary>
    public static float NeedleAngle(float speed) =>
        Math.Clamp((speed - SlowSqueeze * Maths.Clamp01(speed / SlowRange)) * DegreesPerUnit, 0f, NeedleStop);

    protected override void OnEnable()
    {
        ToolIsEnabled = true;
        // The lower a drum's place, the faster it turns and the more often it is refreshed.
        StartRoutine(Roll(AnaDigit3, place: 1f, tick: 0.05f));
        StartRoutine(Roll(AnaDigit2, place: 10f, tick: 0.1f));
        StartRoutine(Roll(AnaDigit1, place: 100f, tick: 0.2f));
    }

    protected override void OnDisable()
    {
        ToolIsEnabled = false;
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        float actual = KilometresPerHour * (Config.MyAircraft.IfPresent()?.vitesseSpeed ?? 0f);
        rawMeasurementConvertedSpeed = Maths.Lerp(rawMeasurementConvertedSpeed, actual, Clock.UnscaledDelta);
        // The switch binds tighter than the product, so it picks just the factor. The eased value
        // stays in kilometres per hour, and a change of unit shows at once.
        float speed = rawMeasurementConvertedSpeed * Config.MeasurementSystem switch { 1 => Miles, 2 => Knots, _ => 1f };
        rectAiguille.Owner.LocalEuler = new Vector3(0f, 0f, -NeedleAngle(speed));
        // Three drums can show no more than 999.
        SmoothedSpeed = Math.Clamp(speed, 0f, 999f);
    }

    private IEnumerable<Wait> Roll(AnalogDigitBehaviour drum, float place, float tick)
    {
        while (ToolIsEnabled)
        {
            yield return Wait.RealSeconds(tick);
            // At 257 the drums get 2.57, 5.7 and 7; the fraction lets a drum stand between two
            // digits.
            drum.SetValue(SmoothedSpeed / place % 10f);
        }
    }
}
