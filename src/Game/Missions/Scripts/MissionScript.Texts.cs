namespace Windsock.Game.Missions;

public abstract partial class MissionScript
{
    protected const string BrakeText = "Use <color=#FBCF40>the brake button</color> to Stop.";

    private const float TypingDelay = 0.3f;

    /// <summary>The first instruction. Each kind sets its own texts, and a scene may override them.</summary>
    public string msgGoal = "";

    public string msgOK = "";

    private int shownSeconds = -1;

    /// <summary>The words before the count of mission stars, and how many there are.</summary>
    protected virtual (string Label, int Total) StarLine => Star2Pos is null ? ("Star Collected", 1) : ("Stars Collected", 2);

    /// <summary>Shows an instruction for that many seconds, or until it is replaced.</summary>
    protected static void Say(string text, float seconds = 0f) => Hud.SetInstruction(text, seconds, TypingDelay);

    /// <summary>Waits until the condition holds, testing it now and then twice a second.</summary>
    protected static Wait Poll(Func<bool> condition)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            while (!condition())
                yield return Wait.Seconds(Config.ActiveWaitCoroutineHz);
        }
    }

    /// <summary>Waits until a second after the aircraft has touched down.</summary>
    protected static Wait Touchdown(bool onWater = false)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Poll(() => onWater ? IsOnWater : IsOnGround);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>Points at the throttle, and at the gear if it is up, until the aircraft is fit to land.</summary>
    protected static IEnumerable<Wait> LandingHints()
    {
        Controls.TutoGazLand.Active = true;
        if (!Aircraft.GearON)
        {
            Controls.TutoGears.Active = true;
            yield return Poll(() => Aircraft.GearON);
            Controls.TutoGears.Active = false;
        }

        yield return Poll(() => Aircraft.vitesseSpeed <= Aircraft.GROUND_LAND_SPEEDFWD_BEFORECRASH);
        Controls.TutoGazLand.Active = false;
    }

    /// <summary>The mission's timed instructions.</summary>
    protected abstract IEnumerable<Wait> MessageInstruction();

    /// <summary>The usual opening: the goal, and eight seconds later a warning that shows for a while.</summary>
    protected Wait Opening(string warning, float seconds = 12f)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            Say(msgGoal);
            yield return Wait.Seconds(8f);
            Say(warning, seconds);
        }
    }

    /// <summary>The instructions of a plain flight: opening, approach and braking.</summary>
    protected IEnumerable<Wait> UsualInstructions(string warning, Func<bool> isApproaching, string approach, string brake)
    {
        yield return Opening(warning);
        yield return Poll(isApproaching);
        Say(approach);
        yield return Touchdown();
        Say(brake);
    }

    protected virtual void AnnounceSuccess() => Say(msgOK);

    protected void ShowStarCount()
    {
        string color = NbStars == 0 ? "#FBCF40" : "\"green\"";
        Hud.SetScore($"{StarLine.Label} : <color={color}>{NbStars} / {StarLine.Total}</color>");
        shownSeconds = -1;
    }

    /// <summary>Shows a countdown on the score line; the text is only built when the number changes.</summary>
    protected void ShowClock(string label, float seconds)
    {
        int whole = (int)MathF.Round(MathF.Max(seconds, 0f), MidpointRounding.AwayFromZero);
        if (whole == shownSeconds)
            return;
        shownSeconds = whole;
        Hud.SetScore($"{label} : <color=#FBCF40>{whole} sec</color>");
    }
}
