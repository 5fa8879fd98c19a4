/*
 * Asks the consent manager to run its flow and opens the main menu when that calls back. The start
 * is queued from OnFirstFrame; without a manager ContinueToGame runs directly. Meanwhile the
 * manager's show and hide events switch the consent panel and Menu46's StepDraw.
 */
namespace Windsock.Game.Menus;

/// <summary>Runs the advertising consent flow when the menu opens, and shows the main menu after it.</summary>
public sealed class PersonalisationInteraction : Component
{
    public SceneObject? personalisationScreen;
    public SceneObject? mainMenuScreen;

    public void PersonalisationContinueClick() => PersonalisationManager.instance.IfPresent()?.OnContinueButtonClicked();

    protected override void OnCreate()
    {
        // These events are static and would keep a removed component reachable and called, so
        // OnRemove must detach the same two handlers.
        PersonalisationManager.OnRequestPersonalisationScreenShow += ShowScreen;
        PersonalisationManager.OnRequestPersonalisationScreenHide += HideScreen;
    }

    // Without the flow there is nothing to wait for, and the lock that the flow would push is not pushed either.
    protected override void OnFirstFrame() => MainThreadQueue.Enqueue(() =>
    {
        if (PersonalisationManager.instance.IfPresent() is { } consent)
            consent.DoAuthFlow(ContinueToGame, false, "Loading");
        else
            ContinueToGame();
    });

    protected override void OnRemove()
    {
        PersonalisationManager.OnRequestPersonalisationScreenShow -= ShowScreen;
        PersonalisationManager.OnRequestPersonalisationScreenHide -= HideScreen;
    }

    /// <summary>
    /// This step name makes Menu46 ignore the back key while the panel is up.
    /// </summary>
    private void ShowScreen() => SetScreen(true, "AdUnpersonalised");

    private void HideScreen() => SetScreen(false, "");

    private void SetScreen(bool shown, string step)
    {
        personalisationScreen.IfPresent()?.Active = shown;
        Menu46.Instance.IfPresent()?.StepDraw = step;
    }

    private void ContinueToGame()
    {
        // The checks only report, and just the first missing object. The menu still opens, because
        // the queued step below skips whatever is absent.
        if (!personalisationScreen.IsPresent())
            FirebaseAnalyticsManager.LogError("Personalisation Interaction script. personalisationScreen field is null");
        else if (!mainMenuScreen.IsPresent())
            FirebaseAnalyticsManager.LogError("Personalisation Interaction script. mainMenuScreen field is null");
        else if (!ClickLockManager.Instance.IsPresent())
            FirebaseAnalyticsManager.LogError(
                "ClickLock manager is null but personalisation interation is continueing to the game");

        // Queued, so the panels change when the main thread queue runs and not inside the consent
        // callback.
        MainThreadQueue.Enqueue(() =>
        {
            personalisationScreen.IfPresent()?.Active = false;
            mainMenuScreen.IfPresent()?.Active = true;
            ClickLockManager.Instance.IfPresent()?.HideClickLock();
        });
    }
}
