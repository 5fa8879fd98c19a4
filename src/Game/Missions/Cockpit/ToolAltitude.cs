/*
 * Reads the flown aircraft's height each frame and shows it as rounded text, as single digits on
 * panel and yoke, and by an eased needle. Without an aircraft everything keeps its last reading.
 */
namespace Windsock.Game.Missions;

/// <summary>The altimeter, always in metres: a needle that turns once in 100 m, and the figure in several places.</summary>
public sealed class ToolAltitude : Component
{
    private const float Ceiling = 70000f;
    private const int LargestFigure = 9999;
    private const float DegreesPerMetre = 3.6f;
    private static readonly string[] Numerals = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>False shows the height above the ground instead.</summary>
    public bool isSeaLevel = true;
    public float seaLevel;
    public UiRect rectAiguille = null!;
    public Label textAltitude = null!;
    public float currentAngle;
    public Label Digit1 = null!;
    public Label Digit2 = null!;
    public Label Digit3 = null!;
    public Label Digit4 = null!;
    public Label YokeDigit1 = null!;
    public Label YokeDigit2 = null!;
    public Label YokeDigit3 = null!;
    public Label YokeDigit4 = null!;

    /// <summary>
    /// The figure last put in textAltitude, which is rewritten only when the figure changes. No
    /// height gives -1, so the first frame always writes.
    /// </summary>
    private int written = -1;

    protected override void OnUpdate()
    {
        if (Config.MyAircraft.IfPresent() is not { } aircraft)
            return;
        float height = Math.Clamp(isSeaLevel ? aircraft.Owner.Position.Y - seaLevel : aircraft.GroundHit.Distance - 1f, 0f, Ceiling);

        int nearest = Math.Min((int)MathF.Round(height), LargestFigure);
        if (nearest != written)
            textAltitude.Text = NumberTexts.Padded(nearest);
        written = nearest;

        // Cut off, not rounded: at 1234.6 m the digits read 1234 while the text reads 1235.
        int whole = Math.Min((int)height, LargestFigure);
        Digit1.Text = YokeDigit1.Text = Numerals[whole / 1000];
        Digit2.Text = YokeDigit2.Text = Numerals[whole / 100 % 10];
        Digit3.Text = YokeDigit3.Text = Numerals[whole / 10 % 10];
        Digit4.Text = YokeDigit4.Text = Numerals[whole % 10];

        // The angle is not wrapped at 360, so the needle makes every turn on the way: 250 m aims
        // at 900 degrees, two and a half turns.
        currentAngle = Maths.Lerp(currentAngle, DegreesPerMetre * height, Clock.Delta);
        rectAiguille.Owner.LocalEuler = new Vector3(0f, 0f, -currentAngle);
    }
}
