/*
 * Completes the authorisation flow at once and offers two replaceable delegates for its screen.
 */
namespace Windsock.Game.Ads;

public sealed class PersonalisationManager : Component
{
    public static Action? OnRequestPersonalisationScreenShow;
    public static Action? OnRequestPersonalisationScreenHide;
    public static void OnContinueButtonClicked() { }
    /// <summary>
    /// Runs the callback before returning and ignores the other arguments.
    /// </summary>
    public static void DoAuthFlow(Action onCompleteCallback, bool forceSkip, string clickLockString) => onCompleteCallback();
}
