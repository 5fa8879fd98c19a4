/*
 * Lets the player change controls, volume, graphics quality and units, and mirrors the stored
 * choices in its widgets. A handler typically updates Config, writes Prefs through Store, and then
 * passes the change to the control or quality manager if one is present. OnEnable refreshes the
 * widgets from Config and Prefs each time the panel appears, while OnFirstFrame attaches the
 * slider and applies the saved control mode. Quality and unit buttons share Mark, which lights one
 * button of a row and darkens the others.
 */
namespace Windsock.Game.Menus;

/// <summary>The options panel. Every choice is stored at once, and applied to the live controls where there are any.</summary>
public sealed class OptionMenuBehaviour : Component
{
    /// <summary>
    /// Returned by GetQualityTogglesValue when no button is marked, and refused by
    /// QualityTogglesChangedSetGraphicsQuality, so a failed read cannot become a setting.
    /// </summary>
    private const int NoQuality = -2;
    /// <summary>
    /// The comparison is strict: a volume of 0.04 mutes, while 0.05 does not.
    /// </summary>
    private const float MutedBelow = 0.05f;

    public Button ButtonToggleLow = null!;
    public Button ButtonToggleMid = null!;
    public Button ButtonToggleHigh = null!;
    public Button ToggleKMH = null!;
    public Button ToggleMPH = null!;
    public Button ToggleKNOTS = null!;
    public Slider VolumeSlider = null!;
    public SceneObject JostickSelectedImage = null!;
    public SceneObject TiltSelectedImage = null!;
    public Toggle LeftHanded = null!;
    public Toggle YaxisInverted = null!;

    /// <summary>The main menu's sound and blood switches, which its own handlers store.</summary>
    public Toggle? SoundOn;

    public Toggle? GreenBlood;
    public int LocalLastSetQualityValue;
    public int Measurements;
    public AudioSource? audioClic;

    private Button[] QualityButtons => [ButtonToggleLow, ButtonToggleMid, ButtonToggleHigh];

    /// <summary>
    /// Pass false when restoring a saved mode, as OnFirstFrame does, so that it is not logged as
    /// the player's first change.
    /// </summary>
    public void JoystickControlsSelected(bool userSelection = true)
    {
        SetControlMode(stick: true, userSelection);
        if (Config.MyControl.IfPresent() is not { } control)
            return;

        control.SetTiltOrButtonControlUIVisualPlacement();
        // The current mode is applied again for the vehicle in use, with the car's player or the
        // aircraft filled in and the other argument null. Other modes need no second call here.
        if (Config.PlayerControl == Config.PlayerControlEnum.Car)
            control.ChangeControl(Config.PlayerControlEnum.Car, false, Config.MyPlayer, null);
        else if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
            control.ChangeControl(Config.PlayerControlEnum.Airplane, false, null, Config.MyAircraft);
    }

    public void TiltControlsSelected(bool userSelection = true)
    {
        SetControlMode(stick: false, userSelection);
        Config.MyControl.IfPresent()?.SetPad();
        Config.MyControl.IfPresent()?.SetTiltOrButtonControlUIVisualPlacement();
    }

    public void SetMasterVolume(float val)
    {
        Mixer.Current.Volume = Config.MasterVolume = val;
        Prefs.SetFloat("MasterVolume", val);
        Prefs.Save();
        // The mute flag follows the slider in both directions, so raising the volume past the
        // threshold also clears a mute set elsewhere.
        Config.muteAll = val < MutedBelow;
    }

    public void QualityTogglesChangedSetGraphicsQuality(int new_quality_val)
    {
        if (new_quality_val == NoQuality)
        {
            Log.Error("Quality Value is getting set witout a new value");
            return;
        }

        // An unchanged value stops here, so nothing is applied or written again.
        if (new_quality_val == Config.Quality)
        {
            Log.Info("Same quality setting selected continue silently");
            return;
        }

        LocalLastSetQualityValue = Config.Quality = new_quality_val;
        Config.MyManageQuality.IfPresent()?.SetQuality(Config.Quality);

        // The main menu has no quality manager to store the choice.
        Store("quality", Config.Quality);
        SetQualityToggles();
    }

    public void SetQualityToggles() => ShowQualityCheckMark(Config.Quality);

    public void ShowQualityCheckMark(int quality) =>
        Mark(QualityButtons, quality - QualityLevel.Low, "Quality settings system is broken");

    public int GetQualityTogglesValue()
    {
        // Reads the level back from the marks, the reverse of ShowQualityCheckMark. If several
        // were lit, the last one would win.
        int selected = Array.FindLastIndex(QualityButtons, button => button.Owner.Children[0].IsShown);
        if (selected < 0)
            Log.Error("Quality toggles are not working!");
        return selected < 0 ? NoQuality : selected + QualityLevel.Low;
    }

    public void SetMeasurementSystem(int val)
    {
        // Valid values are 0, 1 and 2, in the order KMH, MPH, KNOTS. Others are logged and then
        // dropped by the next check.
        if (val is < 0 or > 2)
            Log.Error("Value is out of range");
        if (val is < 0 or > 2 || val == Config.MeasurementSystem)
            return;

        Measurements = val;
        // This must come before SetMeasurementTogles, which reads the unit back from Prefs and is
        // what updates Config. The stats bars come last, when Config already holds the new unit.
        Store("MeasurementSystem", val);
        SetMeasurementTogles();
        foreach (TopStatsBarBehaviour bar in Scene.FindAll<TopStatsBarBehaviour>())
            bar.SetFields();
    }

    public void SetMeasurementTogles()
    {
        Config.MeasurementSystem = Prefs.GetInt("MeasurementSystem");
        Mark([ToggleKMH, ToggleMPH, ToggleKNOTS], Config.MeasurementSystem, "Measurement system is broken");
    }

    public void onLefthandToggleChanged()
    {
        Config.leftHand = LeftHanded.IsOn;
        audioClic.IfPresent()?.Play();
        Store("lefthand", Config.leftHand ? 1 : 0);
        Config.MyControl.IfPresent()?.SetLeftMode();
    }

    public void onYaxisInvertedChanged()
    {
        // Kept as a sign, 1 when inverted and -1 when not, and stored as that whole number.
        // OnEnable turns it back into a switch by testing for more than zero.
        Config.YaxisInverted = YaxisInverted.IsOn ? 1f : -1f;
        audioClic.IfPresent()?.Play();
        Store("yaxisinverted", (int)Config.YaxisInverted);
    }

    protected override void OnCreate() => Config.MyOptionMenu = this;

    protected override void OnEnable()
    {
        LeftHanded.SetQuietly(Config.leftHand);
        YaxisInverted.SetQuietly(Config.YaxisInverted > 0f);
        // The switch means sound on, so it shows the opposite of the mute flag.
        SoundOn?.SetQuietly(!Config.muteAll);
        GreenBlood?.SetQuietly(Config.greenBlood);
        SetMeasurementTogles();
        SetQualityToggles();
    }

    protected override void OnFirstFrame()
    {
        audioClic = Config.MyAudioClic;
        // The handler is attached before the value is set, so a change raised by that assignment
        // already passes through SetMasterVolume.
        VolumeSlider.Changed += SetMasterVolume;
        VolumeSlider.Value = Config.MasterVolume;
        // With nothing saved, the default of 1 selects the joystick.
        if (Prefs.GetInt("JoystickControls", 1) == 1)
            JoystickControlsSelected(false);
        else
            TiltControlsSelected(false);
        MasterManager.Instance.IfPresent()?.OptionScreens.Add(this);
    }

    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    /// <summary>A button shows that it is selected through its first child.</summary>
    private static void Mark(Button[] buttons, int selected, string errorWhenNone)
    {
        // An index outside the row is logged and leaves the marks as they were.
        if (selected < 0 || selected >= buttons.Length)
        {
            Log.Error(errorWhenNone);
            return;
        }

        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Owner.Children[0].Active = i == selected;
    }

    private void SetControlMode(bool stick, bool userSelection)
    {
        // Must run before Config.JoystickControls is overwritten below, or the old and new modes
        // would match. The stored key limits the event to the first real change, across sessions
        // too.
        if (userSelection && Config.JoystickControls != stick && !Prefs.Has("first_control_change"))
        {
            Prefs.SetInt("first_control_change", 1);
            FirebaseAnalyticsManager.LogCustomEvent("did_change_default_controls", stick ? "buttons" : "tilt");
        }

        JostickSelectedImage.Active = Config.JoystickControls = stick;
        TiltSelectedImage.Active = !stick;
        Config.PadMode = stick ? 1 : 0;
        // Not saved on its own; the Save inside the following Store call writes both keys.
        Prefs.SetInt("pad", Config.PadMode);
        Store("JoystickControls", Config.PadMode);
    }
}
