/*
 * Counts TimeLeft down towards failure while OnPlay waits for the arrival at the accident. What
 * remains at the landing becomes the score and decides one of the two rating conditions. Both
 * kinds of failure go through FailAndStop, which also stops the aircraft.
 */
namespace Windsock.Game.Missions;

/// <summary>A rescue against the clock, at an accident site where an injured man must not be hit.</summary>
public sealed class TimeleftMain : MissionScript
{
    public float TimeLeft = 60f;
    public SceneObject DestinationPos = null!;
    public AudioSource? audioEnd;
    public string msgWarning = "Go help the survivors. Fly <color=#FBCF40>as fast as</color> possible!";
    public string msg7 = "<color=\"green\">Reduce</color> your speed, and land on <color=#FBCF40>near</color> the accident";
    public string msg8 = "Use <color=#FBCF40>the brake button</color> to stop.";

    public TimeleftMain()
    {
        msgGoal = "There is a <color=#FBCF40>plane accident</color> in the <color=\"green\">mountain</color>";
        msgOK = "<color=\"green\">Great</color>, you <color=\"green\">have saved</color> all the passengers!";
    }

    protected override float ResultDelay => 3f;
    /// <summary>
    /// The limit itself still earns the star: with a Threshold of 20, a landing with 20 s left
    /// counts and one with 19.9 s does not.
    /// </summary>
    protected override int Rating => RatingFor(ChecklistOK, TimeLeft >= Threshold);

    public void MissionFAILED() => FailAndStop("You take too much time...");

    public void MissionFAILEDmandead() => FailAndStop("You have hurt the man...");

    protected override void Begin()
    {
        Map.SetDesitination(DestinationPos);
        ShowClock("Timeleft", TimeLeft);
    }

    protected override void OnPlay()
    {
        // Arrival is tested before the clock, so a landing in the frame where the time would run
        // out still wins. The early return also leaves TimeLeft untouched for the rating and the
        // score.
        if (HasArrived)
        {
            MissionOK();
            return;
        }

        TimeLeft = MathF.Max(TimeLeft - Clock.Delta, 0f);
        ShowClock("Timeleft", TimeLeft);
        if (TimeLeft <= 0f)
            MissionFAILED();
    }

    protected override void OnSuccess()
    {
        World.winScore = TimeLeft;
        audioEnd?.Play(delay: 1f);
    }

    protected override IEnumerable<Wait> MessageInstruction() => UsualInstructions(msgWarning, () => Map.DestinationDist <= 1000f, msg7, msg8);

    private void FailAndStop(string explanation)
    {
        // A late call, such as a hit on the man after the landing, must not turn a finished
        // mission into a failure.
        if (isFinnished)
            return;
        Fail(explanation, showAtOnce: false);
        Aircraft.StopAll();
    }
}
