namespace Windsock.Game.Flight;

/// <summary>The hint beside the start button, which counts down while the button is held.</summary>
public sealed class EngineTuto : Component
{
    /// <summary>The start progress lags behind the button, so the hint asks for a longer hold.</summary>
    private const float Margin = 1.3f;
    private const float TimeWithoutAircraft = 3f;

    public Label TutoHoldText = null!;

    /// <summary>Seconds left of the countdown.</summary>
    public float TutoHoldSec;

    /// <summary>The hint has declared the engine on.</summary>
    public bool EngineOn;
    public float timeToStart;

    private int secondsShown;

    public void ShowDefault()
    {
        EngineOn = false;
        TutoHoldSec = 0f;
        ShowSeconds(timeToStart);
    }

    public void Hold(bool held)
    {
        if (held)
            TutoHoldSec = timeToStart;
        else if (!EngineOn)
            ShowDefault();
    }

    protected override void OnEnable()
    {
        timeToStart = Config.MyAircraft.IfPresent()?.MyEngine is { } engine
            ? engine.maxTimeToStart * engine.seuilRatioToStart * Margin
            : TimeWithoutAircraft;
        ShowDefault();
    }

    protected override void OnUpdate()
    {
        if (TutoHoldSec <= 0f)
            return;
        TutoHoldSec = MathF.Max(TutoHoldSec - Clock.Delta, 0f);
        if (TutoHoldSec > 0f)
        {
            ShowSeconds(TutoHoldSec);
            return;
        }

        TutoHoldText.Text = "<color=\"green\">Engine ON</color>";
        secondsShown = 0;
        EngineOn = true;
    }

    private void ShowSeconds(float seconds)
    {
        int whole = (int)MathF.Ceiling(seconds);
        if (whole != secondsShown)
            TutoHoldText.Text = $"Hold for <color=#FBCF40>{whole} sec</color>";
        secondsShown = whole;
    }
}
