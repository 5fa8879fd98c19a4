/*
 * Loads the saved preferences into the static fields of Config once per process, after the engine
 * settings have been applied. Config.isInitailzed guards that work, so later instances skip it.
 * The gameplay mark and the checklowfps test lie outside the guard and are handled at each
 * creation.
 */
namespace Windsock.Game.Core;

/// <summary>Sits in every scene. The first one of the process applies the engine settings and loads the saved ones.</summary>
public sealed class StartUp : Component
{
    internal const string EnteredGameplayKey = "entered_gameplay_atleast_once";

    public Config.SceneEnum Scene;

    protected override void OnCreate()
    {
        if (Scene == Config.SceneEnum.Game && !Prefs.Has(EnteredGameplayKey))
            Prefs.SetInt(EnteredGameplayKey, 1);
        if (!Config.isInitailzed)
            InitialiseProcess();
        // Read anew for each instance, so a value saved since the last scene counts: 0 or 1 gives
        // true, 2 or more false.
        Config.checkLowFps = Prefs.GetInt("checklowfps") < 2;
    }

    private static void InitialiseProcess()
    {
        CosSinFast.InitTab();
        App.Display.KeepAwake = true;
        App.Display.QualityLevel = 1;
        App.Display.TargetFrameRate = 60;
        // Scale against a width of 1280 pixels: a display 1920 wide gives 1.5.
        Config.WidthRatio = App.Display.Width / 1280f;

        Config.STARS = Prefs.GetInt("stars");
        Config.m_currency = Prefs.GetInt("coins");
        Config.CHARACTER = Prefs.GetInt("character");
        Config.statDistance = Prefs.GetFloat("distancekm");
        Config.StatTimeflight = Prefs.GetFloat("flighttime");
        Config.leftHand = Prefs.GetInt("lefthand") != 0;
        Config.greenBlood = Prefs.GetInt("greenblood") != 0;
        Config.AdPersonalised = Prefs.GetInt("adpersonalised") != 0;
        // High is passed as the default because 0 is the code of Medium.
        Config.Quality = Prefs.GetInt("quality", QualityLevel.High);
        Config.muteAll = Prefs.GetInt("muteall") != 0;
        Mixer.Current.Paused = Config.muteAll;
        Config.muteMusic = Prefs.GetInt("mutemusic") != 0;
        Config.PubProvider = Prefs.GetInt("pubprovider");
        Config.isInitailzed = true;
    }
}
