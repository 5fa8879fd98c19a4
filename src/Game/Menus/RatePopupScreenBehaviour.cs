/*
 * Runs one panel as either a one-button message or a yes/no question, and lets the player pick
 * stars on it. The ShowMessage overloads and their delayed forms end in Show, which fills the
 * labels, chooses the buttons and stores the callbacks. A button click then goes through Close,
 * which runs the stored callback and hides the panel. There is one pair of stored callbacks, so a
 * newer message replaces the older one's.
 */
namespace Windsock.Game.Menus;

/// <summary>
/// The rating panel object, with its own star handler and a small message box of its own: its confirm caption is "SUBMIT",
/// and Yes and No run their callback before the panel hides.
/// </summary>
public sealed class RatePopupScreenBehaviour : Component
{
    /// <summary>
    /// Indexed by star count minus one, so it needs an entry for each count from 1 to 5.
    /// </summary>
    private static readonly string[] StarTexts =
    [
        "Terrible... I hate playing this game!", "Very Bad... This game is not fun at all!", "Boring... I didn't like this game!",
        "Interesting... This game feels decent!", "I liked this game!",
    ];

    public Label? TitleLabel;
    public Label? BodyLabel;
    public SceneObject? YesContainer;
    public SceneObject? NoContainer;
    public SceneObject? OkContainer;
    public Label? YesLabel;
    public Label? NoLabel;
    public Label? OkLabel;
    public Button? YesButton;
    public Button? NoButton;
    public Button? OkButton;
    public CallbackFunction? StoredYesFunction;
    public CallbackFunction? StoredNoFunction;
    public SceneObject? StarsRoot;
    public SceneObject[] Stars = [];
    public Color[] TextColorsForRatingLabels = [];

    /// <summary>The stars picked with <see cref="OnClickStarForRate"/>; -1 until then.</summary>
    public int RatingToSubmit = -1;

    public delegate void CallbackFunction();

    public void OnClickStarForRate(int star_count)
    {
        OkButton?.Owner.Active = true;
        RatingToSubmit = star_count;
        if (star_count is < 1 or > 5)
        {
            Log.Error("rating system is broken. initilasiton issue ?");
            return;
        }

        // A count of 3 lights indexes 0, 1 and 2 and turns the rest off.
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Active = i < star_count;
        if (BodyLabel is null)
            return;
        BodyLabel.Text = StarTexts[star_count - 1];
        // The colour list may be shorter than five; a count beyond it leaves the label's colour as
        // it was.
        if (star_count <= TextColorsForRatingLabels.Length)
            BodyLabel.Color = TextColorsForRatingLabels[star_count - 1];
    }

    /// <summary>
    /// The fourth argument picks the overload: a string captions the single button, a callback
    /// makes it a yes/no question.
    /// </summary>
    public void ShowMessage(string Title, string Body, CallbackFunction? Y = null, string ConfirmString = "SUBMIT") =>
        ShowStandardMessage(Title, Body, Y, ConfirmString);

    public void ShowMessage(string Title, string Body, CallbackFunction? Y, CallbackFunction? N, string YesString = "Yes",
        string NoString = "No") => ShowQuestionMessage(Title, Body, Y, N, YesString, NoString);

    public void ShowStandardMessage(string Title, string Body, CallbackFunction? Y, string ConfirmString)
    {
        OkLabel?.Text = ConfirmString;
        Show(Title, Body, Y, null, isQuestion: false);
        // The question form does not ask for the banner to be hidden; this form does.
        AdMob_Manager.instance.IfPresent()?.HideBannerAd(true);
    }

    public void ShowQuestionMessage(string Title, string Body, CallbackFunction? Y, CallbackFunction? N, string YesString,
        string NoString)
    {
        YesLabel?.Text = YesString;
        NoLabel?.Text = NoString;
        Show(Title, Body, Y, N, isQuestion: true);
    }

    /// <summary>The delay counts real time.</summary>
    public void ShowMessageDelayed(string Title, string Body, float delay) => ShowMessageDelayed(Title, Body, null, "SUBMIT", delay);

    /// <summary>
    /// The texts and the callback are fixed at the call, but the panel is touched only after the
    /// wait, so it then replaces whatever message is showing.
    /// </summary>
    public void ShowMessageDelayed(string Title, string Body, CallbackFunction? Y, string ConfirmString, float delay) =>
        StartRoutine(After(delay, () => ShowStandardMessage(Title, Body, Y, ConfirmString)));

    public void ShowMessageDelayed(string Title, string Body, CallbackFunction? Y, CallbackFunction? N, string YesString,
        string NoString, float delay) =>
        StartRoutine(After(delay, () => ShowQuestionMessage(Title, Body, Y, N, YesString, NoString)));

    /// <summary>
    /// Serves the OK button as well, which is why a one-button message stores its callback as the
    /// yes function.
    /// </summary>
    public void OnYesClick() => Close(StoredYesFunction);

    public void OnNoClick() => Close(StoredNoFunction);

    public void CleanupStoredFunctions() => StoredYesFunction = StoredNoFunction = null;

    /// <summary>
    /// Binding happens once here and not in Show, so repeated messages do not stack up handlers.
    /// </summary>
    protected override void OnFirstFrame()
    {
        YesButton?.Clicked += OnYesClick;
        OkButton?.Clicked += OnYesClick;
        NoButton?.Clicked += OnNoClick;
    }

    private static IEnumerable<Wait> After(float delay, Action show)
    {
        yield return Wait.RealSeconds(delay);
        show();
    }

    /// <summary>
    /// Null callbacks are stored too, which clears those of the message before; a button without a
    /// callback just closes the panel.
    /// </summary>
    private void Show(string title, string body, CallbackFunction? yes, CallbackFunction? no, bool isQuestion)
    {
        Owner.Active = true;
        TitleLabel?.Text = title;
        BodyLabel?.Text = body;
        YesContainer?.Active = isQuestion;
        NoContainer?.Active = isQuestion;
        OkContainer?.Active = !isQuestion;
        (StoredYesFunction, StoredNoFunction) = (yes, no);
    }

    /// <summary>The callback runs first, and the panel hides after it.</summary>
    private void Close(CallbackFunction? callback)
    {
        // Since hiding comes last, a callback that shows another message on this same panel has it
        // hidden at once. The callbacks stay stored until the next Show or CleanupStoredFunctions.
        callback?.Invoke();
        Owner.Active = false;
    }
}
