/*
 * Counts updates in windows of at least one second and adds up the slow ones. The eleventh slow
 * window pauses sound and time and opens a dialog, whose two answers both end in
 * HideCheckFpsDialog; one of them first switches to Low.
 */
namespace Windsock.Game.World;

/// <summary>Counts slow seconds of play, and after enough of them offers the Low graphics level.</summary>
public sealed class Fps : Component
{
    private const int SlowSecondsBeforeOffer = 11;

    public static Fps? Instance;

    public float lastTime;
    public int currentFPS;
    public int countLowFps;

    public void ShowCheckFpsDialog()
    {
        Config.Step = StepEnum.LowFps;
        Config.MyManageDialog.IfPresent()?.showPauseLowFps(true);
        Mixer.Current.Paused = true;
        Clock.Scale = 0f;
    }

    public void HideCheckFpsDialog()
    {
        Config.Step = StepEnum.WaitInput;
        Config.MyManageDialog.IfPresent()?.showPauseLowFps(false);
        // Goes back to the mute setting, so sound stays paused when everything is muted.
        Mixer.Current.Paused = Config.muteAll;
        Clock.Scale = 1f;
    }

    public void onClick_FpsIncreasePerf()
    {
        Config.Quality = QualityLevel.Low;
        Config.MyManageQuality.IfPresent()?.SetQuality(QualityLevel.Low);
        HideCheckFpsDialog();
    }

    public void onClick_FpsNo() => HideCheckFpsDialog();

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => (countLowFps, lastTime) = (0, Clock.Time);

    protected override void OnUpdate()
    {
        if (Clock.Time - lastTime < 1f)
        {
            currentFPS++;
            return;
        }

        // Low is left out, as there is no lower level to offer.
        bool watching = Config.checkLowFps && Config.Step == StepEnum.Play && Config.Quality >= QualityLevel.Medium;
        // The count goes up only in a watched slow second, and a fast one does not reset it, so
        // the eleven need not be in a row.
        if (watching && currentFPS < Config.constLowFps && ++countLowFps >= SlowSecondsBeforeOffer)
        {
            Config.checkLowFps = false;
            Prefs.SetInt("checklowfps", Prefs.GetInt("checklowfps") + 1);
            Prefs.Save();
            ShowCheckFpsDialog();
        }

        (lastTime, currentFPS) = (Clock.Time, 0);
    }
}
