/*
 * Holds the handlers that the main menu's buttons call. Navigation goes through ClickTo or
 * SelectUi, which swap the shown screen, while the switches write their state to Prefs through
 * Store. The consent choice has two stages: the checkbox handler puts it in personalisationAgree
 * and updates the texts, and onClickAdUnpersonalised later commits it to Config and Prefs and
 * returns to the menu.
 */
namespace Windsock.Game.Menus;

public sealed partial class Menu46
{
    public SceneObject? personalisationCheckboxGO;
    public SceneObject? personalisationToggle;
    public SceneObject? personalisationAgreeTxt;
    public SceneObject? personalisationDisagreeTxt;
    public SceneObject? personalisationAgreeCheckboxTxt;
    public SceneObject? personalisationDisagreeCheckboxTxt;
    /// <summary>
    /// The pending answer. It starts as agreed and takes effect when onClickAdUnpersonalised copies
    /// it to Config.
    /// </summary>
    public bool personalisationAgree = true;

    /// <summary>Erases everything that is saved, and quits.</summary>
    public static IEnumerable<Wait> DoResetAll()
    {
        for (int frame = 0; frame < 3; frame++)
            yield return Wait.NextFrame;
        Prefs.DeleteAll();
        Prefs.Save();
        // The deletion is saved before this wait, so the quit one frame later has nothing left to
        // write.
        yield return Wait.NextFrame;
        App.Quit();
    }

    public void ResetAll() => StartRoutine(DoResetAll());

    public void onClickOption() => ClickTo("Option");

    public void onClickBack() => ClickTo("Menu");

    public void onClickQuitNo() => ClickTo("Menu");

    public void onClickQuitYes() => App.Quit();

    public void OnClickLoading() => SelectUi("Loading");

    public void OnClickDebug() => SelectUi("Debug");

    public void onClickBuy() => SelectUi("Buy");

    public void onClickAbout() => Log.Error("About page is deprecated");

    public void onClickAccountAsk()
    {
        PlayClick();
        CloudSaveDataManager.instance.IfPresent()?.OnClickAccountAsk();
    }

    public void onClickPub()
    {
        PlayClick();
        RatingPopupManager.OpenMoreGamesLink();
        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.REFERRAL_SHARE, "top_games");
    }

    public void onClickQuitRate()
    {
        PlayClick();
        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.REFERRAL_SHARE, "quit_rate");
        RatingPopupManager.OpenRateLinkURL();
    }

    public void onClickFB()
    {
        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.REFERRAL_SHARE, "facebook");
        // Without a configured address the click is still logged, but nothing opens.
        if (App.Settings.Text("socialPageUrl", "") is { Length: > 0 } address)
            App.Service<ILinkOpener>()?.Open(address);
    }

    public void onClickOptionSound()
    {
        PlayClick();
        // The flag is stored as it stands and is not flipped here, so whatever changes
        // Config.muteAll has to run before this handler.
        Store("muteall", Config.muteAll);
        Mixer.Current.Paused = Config.muteAll;
        // While sound is on, the click source may play through a paused mixer; while muted, it is
        // held back with the rest.
        audioClic?.IgnoresPause = !Config.muteAll;
    }

    public void onClickGreenBlood()
    {
        PlayClick();
        Store("greenblood", Config.greenBlood);
    }

    public void onClickPersonalisationManage() => personalisationCheckboxGO?.Active ^= true;

    public void onClickPersonalisationCheckbox()
    {
        // The toggle object's visibility is the answer. A missing toggle fails the pattern and
        // counts as not agreed.
        personalisationAgree = personalisationToggle is { IsShown: true };
        ShowAgreement(personalisationAgree);
    }

    /// <summary>
    /// Flips what the texts show and leaves personalisationAgree as it was. If the agree text is
    /// hidden, the agree pair appears; if it is shown or missing, the disagree pair does.
    /// </summary>
    public void ToggleTexts() => ShowAgreement(personalisationAgreeTxt is { Active: false });

    public void onClickAdUnpersonalised()
    {
        Config.AdPersonalised = personalisationAgree;
        Store("adpersonalised", personalisationAgree);
        if (Config.DEBUG)
            Log.Info("PA : " + (personalisationAgree ? "yes" : "no"));
        SelectUi("Menu");
    }

    private static void Store(string key, bool isOn)
    {
        Prefs.SetInt(key, isOn ? 1 : 0);
        Prefs.Save();
    }

    private void ShowAgreement(bool agrees)
    {
        personalisationAgreeTxt?.Active = agrees;
        personalisationAgreeCheckboxTxt?.Active = agrees;
        personalisationDisagreeTxt?.Active = !agrees;
        personalisationDisagreeCheckboxTxt?.Active = !agrees;
    }

    private void PlayClick() => audioClic.IfPresent()?.Play();

    private void ClickTo(string ui)
    {
        PlayClick();
        SelectUi(ui);
    }
}
