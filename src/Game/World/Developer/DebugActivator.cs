namespace Windsock.Game.World;

/// <summary>
/// The hidden button that asks for the developer's word after enough presses. A console word opens or closes the console in
/// the game scene, a clear-data word erases everything saved, and too many wrong words refuse the prompt until the next start.
/// </summary>
public sealed class DebugActivator : Component
{
    /// <summary>The words that open the console unless the settings name others.</summary>
    public static readonly IReadOnlyList<string> DefaultConsoleWords = ["showtoolspane", "kqz", "58lemurs"];

    /// <summary>The words that erase the saved data unless the settings name others.</summary>
    public static readonly IReadOnlyList<string> DefaultClearDataWords = ["wipeflush", "nukestore"];

    public Menu46? myMenu;
    public int TapsToPrompt = 20;
    public int PasswordAttemptsPerSession = 3;
    public int TotalTaps;
    public int PasswordAttempts;
    public ITextEntry? Keyboard;

    /// <summary>Compared exactly, case included.</summary>
    public IReadOnlyList<string> ConsoleWords = DefaultConsoleWords;

    public IReadOnlyList<string> ClearDataWords = DefaultClearDataWords;

    private bool IsRefused => PasswordAttempts > PasswordAttemptsPerSession;

    public void DebugButtonPushed()
    {
        if (++TotalTaps < TapsToPrompt)
            return;

        TotalTaps = 0;
        if (IsRefused)
            Config.myToast.IfPresent()?.showToast("Too many incorrect passwords! Restart the app", "Notice");
        else
            Keyboard = App.Service<ITextKeyboard>()?.Open(new TextRequest(
                Hint: "Enter developer mode password..", Secure: true, AutoCorrect: false, MultiLine: false));
    }

    /// <summary>Erases everything saved and quits. Outside the main menu the routine runs here, so the button works anywhere.</summary>
    public void OnClickResetAll()
    {
        Component host = myMenu.IfPresent() ?? Scene.FindAll<Menu46>().FirstOrDefault() ?? (Component)this;
        host.StartRoutine(Menu46.DoResetAll());
    }

    public void OnClickMediationTest() => Log.Error("!!! Deprecated code is being executed-> DebugActivator/InClickMediation()");

    protected override void OnCreate()
    {
        ConsoleWords = App.Settings.Texts("developerConsoleWords", ConsoleWords);
        ClearDataWords = App.Settings.Texts("developerClearDataWords", ClearDataWords);
    }

    protected override void OnEnable() => TotalTaps = 0;

    protected override void OnUpdate()
    {
        if (IsRefused || Keyboard is not { } entry || entry.Status == TextEntryStatus.Visible)
            return;

        Keyboard = null;
        if (entry.Status != TextEntryStatus.Done)
            return;

        if (ConsoleWords.Contains(entry.Text))
            OpenConsole();
        else if (ClearDataWords.Contains(entry.Text))
            MasterManager.Instance.IfPresent()?.ClickedOnClearDataButton();
        else
            PasswordAttempts++;
    }

    private static void OpenConsole()
    {
        if (Scene.Name == "Menu")
            MessagePopupManager.Instance.IfPresent()?.ShowMessage("Canceled", "Dev Console can only be \n opened during ingame scene");
        else
            DebugManagerController.Instance.IfPresent()?.ToggleDebugManager();
    }
}
