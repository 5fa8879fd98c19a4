/*
 * Fills a bar from elapsed time alone; no real load is watched. OnEnable zeroes both timers and
 * hides the button, OnUpdate then advances them until countLoading reaches FakeLoadingTime, and
 * SetFinished swaps the text for the button. FakeLoadFinished is the gate: while it is true,
 * OnUpdate returns before it counts.
 */
namespace Windsock.Game.Menus;

/// <summary>The loading screen's bar, which fills in a fixed time and then offers its button.</summary>
public sealed class LoadingMissionMenuBehaviour : Component
{
    private const float SecondsPerStep = 0.2f;
    private static readonly string[] Steps = ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];

    public SceneObject? ShopScreen;
    public SceneObject ContinuButton = null!;
    public Image LoadingFill = null!;
    public Label LoadingText = null!;
    public float FakeLoadingTime;
    public bool FakeLoadFinished;
    public float countLoading;
    public float countLoading2;
    public int StepLoading;

    public void OpenShopScreen()
    {
        ShopScreen?.Active = true;
        FakeLoadFinished = false;
    }

    public void CloseShopScreen() => ShopScreen?.Active = false;

    protected override void OnEnable()
    {
        LoadingFill.FillAmount = countLoading = countLoading2 = 0f;
        StepLoading = 0;
        SetFinished(false);
    }

    protected override void OnUpdate()
    {
        if (FakeLoadFinished)
            return;

        countLoading += Clock.Delta;
        countLoading2 += Clock.Delta;
        // The text timer restarts at zero, so the excess over 0.2 seconds is dropped. The text is
        // written before the index moves on, and index 5 wraps to 0, so the dots grow to three and
        // shrink again.
        if (countLoading2 > SecondsPerStep)
        {
            countLoading2 = 0f;
            LoadingText.Text = Steps[StepLoading];
            StepLoading = (StepLoading + 1) % Steps.Length;
        }

        LoadingFill.FillAmount = countLoading / FakeLoadingTime;
        if (countLoading >= FakeLoadingTime)
            SetFinished(true);
    }

    private void SetFinished(bool finished)
    {
        FakeLoadFinished = ContinuButton.Active = finished;
        LoadingText.Owner.Active = !finished;
    }
}
