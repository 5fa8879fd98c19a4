/*
 * Shows a message and runs the callback that belongs to the button pressed. The public methods
 * differ in their texts, icons and timing, but they end in Show, which fills the box, picks the Ok
 * or the Yes and No buttons, and stores the two callbacks. A click goes through Close, which hides
 * the box and invokes the stored callback. The widget fields must be filled before the first
 * message, for example by MessagePopupScreenBehaviour.InitWhenSceneLoaded.
 */
namespace Windsock.Game.Menus;

/// <summary>The scene's one modal message box: a notice with an Ok button, or a question with Yes and No.</summary>
public sealed class MessagePopupManager : Component
{
    public static MessagePopupManager? Instance;

    public SceneObject Container = null!;
    public Label TitleLabel = null!;
    public Label BodyLabel = null!;
    public SceneObject YesContainer = null!;
    public SceneObject NoContainer = null!;
    public SceneObject OkContainer = null!;
    public Label YesLabel = null!;
    public Label NoLabel = null!;
    public Label OkLabel = null!;
    public Image yesIcon = null!;
    public Image noIcon = null!;
    public Sprite defaultNoSprite = null!;
    public Sprite defaultYesSprite = null!;

    /// <summary>Runs after the Yes or the Ok button.</summary>
    public CallbackFunction? StoredYesFunction;

    /// <summary>
    /// Runs after the No button. Show sets it to null for a notice.
    /// </summary>
    public CallbackFunction? StoredNoFunction;

    public delegate void CallbackFunction();

    /// <summary>
    /// The type of the fourth argument picks the overload: a string makes a notice with that button
    /// text, a callback makes a question.
    /// </summary>
    public void ShowMessage(string Title, string Body, CallbackFunction? Y = null, string ConfirmString = "Ok") =>
        ShowStandardMessage(Title, Body, Y, ConfirmString);

    public void ShowMessage(string Title, string Body, CallbackFunction? Y, CallbackFunction? N, string YesString = "Yes",
        string NoString = "No", Sprite? yesSprite = null, Sprite? noSprite = null) =>
        ShowQuestionMessage(Title, Body, Y, N, YesString, NoString, yesSprite, noSprite);

    public void ShowStandardMessage(string Title, string Body, CallbackFunction? Y, string ConfirmString)
    {
        OkLabel.Text = ConfirmString;
        Show(Title, Body, Y, no: null, isQuestion: false);
    }

    public void ShowQuestionMessage(string Title, string Body, CallbackFunction? Y, CallbackFunction? N, string YesString,
        string NoString, Sprite? yesSprite, Sprite? noSprite)
    {
        YesLabel.Text = YesString;
        NoLabel.Text = NoString;
        // Both icons are written for each question, so a custom icon from an earlier one does not
        // linger when the caller passes null.
        yesIcon.Sprite = yesSprite ?? defaultYesSprite;
        noIcon.Sprite = noSprite ?? defaultNoSprite;
        Show(Title, Body, Y, N, isQuestion: true);
    }

    /// <summary>The delay is real time, so the box also comes while the game is paused.</summary>
    public void ShowMessageDelayed(string Title, string Body, float delay) => ShowMessageDelayed(Title, Body, null, "Ok", delay);

    public void ShowMessageDelayed(string Title, string Body, CallbackFunction? Y, string ConfirmString, float delay) =>
        StartRoutine(After(Wait.RealSeconds(delay), () => ShowStandardMessage(Title, Body, Y, ConfirmString)));

    public void ShowMessageDelayed(string Title, string Body, CallbackFunction? Y, CallbackFunction? N, string YesString,
        string NoString, float delay) =>
        StartRoutine(After(Wait.RealSeconds(delay), () => ShowMessage(Title, Body, Y, N, YesString, NoString)));

    /// <summary>A routine for the caller to start.</summary>
    public IEnumerable<Wait> ShowStandartMessageAfter1Frame(string Title, string Body, CallbackFunction? Y,
        string ConfirmString) =>
        After(Wait.EndOfFrame, () => ShowStandardMessage(Title, Body, Y, ConfirmString));

    /// <summary>A routine for the caller to start.</summary>
    public IEnumerable<Wait> ShowQuestionMessageAfter1Frame(string Title, string Body, CallbackFunction? Y, CallbackFunction? N,
        string YesString, string NoString, Sprite? yesSprite, Sprite? noSprite) =>
        After(Wait.EndOfFrame, () => ShowQuestionMessage(Title, Body, Y, N, YesString, NoString, yesSprite, noSprite));

    public void OnYesClick() => Close(StoredYesFunction);

    public void OnNoClick() => Close(StoredNoFunction);

    /// <summary>
    /// After this, the buttons still close the box but run nothing. Closing does not clear the
    /// callbacks by itself; they stay until this call or the next Show.
    /// </summary>
    public void CleanupStoredFunctions() => StoredYesFunction = StoredNoFunction = null;

    /// <summary>
    /// The first manager keeps the role while it is present. Once it is gone, the next one created
    /// takes over.
    /// </summary>
    protected override void OnCreate() => Instance = Instance.IfPresent() ?? this;

    /// <summary>
    /// As an iterator, it does nothing until a routine steps it; the first step yields the wait and
    /// the second shows the box.
    /// </summary>
    private static IEnumerable<Wait> After(Wait wait, Action show)
    {
        yield return wait;
        show();
    }

    /// <summary>
    /// There is no queue: a new message overwrites the texts and both callbacks of one that is
    /// still open, and the older callbacks are not run.
    /// </summary>
    private void Show(string title, string body, CallbackFunction? yes, CallbackFunction? no, bool isQuestion)
    {
        Container.Active = true;
        Config.MyManageDialog.IfPresent()?.CanvasMenu.Active = true;
        TitleLabel.Text = title;
        BodyLabel.Text = body;
        YesContainer.Active = NoContainer.Active = isQuestion;
        OkContainer.Active = !isQuestion;
        StoredYesFunction = yes;
        StoredNoFunction = no;
        AdMob_Manager.instance.IfPresent()?.HideBannerAd(true);
    }

    /// <summary>The box hides first, so that the callback may show it again.</summary>
    private void Close(CallbackFunction? callback)
    {
        Container.Active = false;
        callback?.Invoke();
    }
}
