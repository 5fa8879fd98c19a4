namespace Windsock.Game.Menus;

/// <summary>
/// The shop: three panels side by side that tab buttons slide into view, and coins for watching a rewarded advert,
/// which pay more for each one watched within a day.
/// </summary>
public sealed class ShopUI : Component
{
    private const int NoTab = 1;

    public SceneObject PanelsRoot = null!;
    public SceneObject Panel1CurrencyPanel = null!;
    public SceneObject Panel2BundlePanel = null!;
    public SceneObject Panel3RewardPanel = null!;
    public SceneObject? Tab1SelectedOverlay;
    public SceneObject? Tab2SelectedOverlay;
    public SceneObject? Tab3SelectedOverlay;

    /// <summary>Frames that a slide takes; 0 or less jumps.</summary>
    public int PanelSlideSpeed = 12;

    public float ScreenWidth;
    public AudioSource? audioCoins;
    public AudioSource? audioSecond;

    /// <summary>Runs when the shop closes. It loses every listener each time the shop is shown.</summary>
    public Action? OnCloseCallback;

    /// <summary>-1 the first panel, 0 the second; tab 1 is never selected.</summary>
    public int CurrentlyActiveTabIndex = int.MinValue;

    private Routine? slide;

    public void InitWithTab1(int tab_index)
    {
        if (tab_index == NoTab)
            return;

        MeasureWidth();
        CurrentlyActiveTabIndex = tab_index;
        AudioClic.Play();
        ShowTabOverlays(tab_index);
        SlideTo(tab_index);
    }

    public void OnClickTab(int tab_index)
    {
        if (tab_index == NoTab)
            return;

        MeasureWidth();
        AudioClic.Play();
        if (tab_index == CurrentlyActiveTabIndex)
            return;

        CurrentlyActiveTabIndex = tab_index;
        ShowTabOverlays(tab_index);
        SlideTo(tab_index);
    }

    public void OnClickClose()
    {
        CancelAllCalls();
        AudioClic.Play();
        OnCloseCallback?.Invoke();
        Owner.Active = false;
    }

    public void OnClick_WatchVideo()
    {
        if (!RewardAdWait.IsOffered)
        {
            Config.myToast.IfPresent()?.showToast(RewardAdWait.DisabledText, "Reward Ads Disabled!");
            return;
        }

        RewardAdWait.Watch(this, " Reward Ad Not Ready!", () =>
        {
            MasterManager.Instance.IfPresent()?.RewardedAdHasBeenShown();
            audioCoins?.Play();
            Owner.FindBelow<ShopRewardedVideoPanelBehaviour>()?.RefreshText();
        });
    }

    protected override void OnEnable()
    {
        OnCloseCallback = null;
        FirebaseAnalyticsManager.LogScreen("Shop");
        foreach (AudioSource? source in (AudioSource?[])[audioCoins, audioSecond])
            source?.IgnoresPause = !Config.muteAll;
    }

    protected override void OnFirstFrame()
    {
        MeasureWidth();
        Vector3 first = Panel1CurrencyPanel.LocalPosition;
        Panel1CurrencyPanel.LocalPosition = first with { X = -ScreenWidth };
        Panel2BundlePanel.LocalPosition = first with { X = 0f };
        Panel3RewardPanel.LocalPosition = first with { X = ScreenWidth };
    }

    /// <summary>The panels stand a screen's width apart, at least 1500 and at most 5000 units.</summary>
    private void MeasureWidth() => ScreenWidth = Math.Clamp(DrovixCore.GetScreenWidth(), 1500f, 5000f);

    private void ShowTabOverlays(int tab)
    {
        Tab1SelectedOverlay?.Active = tab == -1;
        Tab2SelectedOverlay?.Active = tab == 0;
        Tab3SelectedOverlay?.Active = false;
    }

    private void SlideTo(int tab)
    {
        slide?.Stop();
        slide = StartRoutine(Slide(tab));
    }

    private IEnumerable<Wait> Slide(int tab)
    {
        float target = -(int)(tab * ScreenWidth);
        Vector3 at = PanelsRoot.LocalPosition;
        if (PanelSlideSpeed > 0)
        {
            float start = (int)at.X;
            float step = (target - start) / PanelSlideSpeed;
            for (int frame = 0; frame < PanelSlideSpeed; frame++)
            {
                yield return Wait.EndOfFrame;
                at = PanelsRoot.LocalPosition;
                PanelsRoot.LocalPosition = at with { X = at.X + (int)step };
            }
        }

        PanelsRoot.LocalPosition = PanelsRoot.LocalPosition with { X = target };
    }
}
