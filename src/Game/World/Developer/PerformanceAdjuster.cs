/*
 * Drives the developer console. Each enabling after the first ticks the toggle of the current
 * level, shows the canvas and fills the labels from ManageQuality, while the updates feed the
 * frame-rate read-out. Set handles one edited field: it parses the text, writes the value into
 * ManageQuality, saves it and reads it back, then ends in ApplyLevel, as SetGraphicsQuality does
 * for a toggle. Settings, Labels and Inputs run in parallel, so one index has to mean the same
 * setting in all three.
 */
using System.Globalization;

namespace Windsock.Game.World;

/// <summary>
/// The developer console: a frame-rate read-out, the graphics level, and every per-level setting with one field per level.
/// An edit applies at once and is saved under the key that <see cref="ManageQuality"/> reads when it is next created.
/// </summary>
public sealed partial class PerformanceAdjuster : Component
{
    private const float ReadOutPeriod = 0.5f;

    public static PerformanceAdjuster? Instance;

    public SceneObject MainDebugCanvas = null!;
    public SceneObject TeleporterCanvas = null!;
    public ManageQuality? MQ;
    public Toggle ToggleLow = null!;
    public Toggle ToggleMid = null!;
    public Toggle ToggleHigh = null!;
    public TextField TeleportInput = null!;
    public TextField SetStarInput = null!;
    public TextField MissionStarInput = null!;

    /// <summary>The labels and the fields of <see cref="Settings"/>, in its order.</summary>
    public Label[] Labels = [];

    public TextField[] Inputs = [];

    /// <summary>
    /// False until the first enabling, which OnEnable uses only to switch the component off again.
    /// </summary>
    public bool doneInitialAwake;
    public Label FpsCounter = null!;
    public float countdown;
    public List<int> allAvgFrameRates = [];
    /// <summary>
    /// Holds the sum of the last period's samples; OnUpdate divides it by their count for the
    /// display.
    /// </summary>
    public int AvgTillTheLastShow;

    public void SetGraphicsQuality()
    {
        if (!MQ.IsPresent())
            return;
        int level = GetQualityTogglesValue();
        // -2 means that no toggle is on. The level in use is skipped too, which avoids applying
        // and saving it again.
        if (level != -2 && level != Config.Quality)
            ApplyLevel(level);
    }

    public int GetQualityTogglesValue()
    {
        // The highest level wins if several toggles are on: with High and Low both on, the result
        // is High.
        if (ToggleHigh.IsOn)
            return QualityLevel.High;
        if (ToggleMid.IsOn)
            return QualityLevel.Medium;
        if (ToggleLow.IsOn)
            return QualityLevel.Low;
        Log.Error("Quality toggles are not working!");
        return -2;
    }

    public void SetReadOnlyInputs(int level)
    {
        if (level is < QualityLevel.Low or > QualityLevel.High)
        {
            Log.Error("DebugManager set read only crashed");
            return;
        }

        SetLowsRO(level != QualityLevel.Low);
        SetMediumsRO(level != QualityLevel.Medium);
        SetHighsRO(level != QualityLevel.High);
    }

    public void SetLowsRO(bool readOnly) => SetLevelRO(QualityLevel.Low, readOnly);

    public void SetMediumsRO(bool readOnly) => SetLevelRO(QualityLevel.Medium, readOnly);

    public void SetHighsRO(bool readOnly) => SetLevelRO(QualityLevel.High, readOnly);

    /// <summary>Marks the mission as won with three stars. The store is saved with the next save.</summary>
    public void SetMissionStarMax()
    {
        // Only bare digits pass, with no sign or spaces, and the range is checked before the key
        // is built: "1" sets mission_1 to 3.
        if (int.TryParse(MissionStarInput.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int id)
            && id is >= 1 and <= Config.NbMission)
            Prefs.SetInt("mission_" + id, 3);
        else
            MessagePopupManager.Instance.IfPresent()?.ShowMessage("Mission Not Set",
                $"Type a mission number from 1 to {Config.NbMission}");
    }

    protected override void OnCreate()
    {
        // The first console stays in Instance, and a later one removes its own object while that
        // one is present.
        if (Instance.IsPresent() && Instance != this)
            Owner.Remove();
        else
            Instance = this;
    }

    protected override void OnEnable()
    {
        if (!doneInitialAwake)
        {
            doneInitialAwake = true;
            Enabled = false;
            return;
        }

        (Config.Quality switch
        {
            QualityLevel.Low => ToggleLow,
            QualityLevel.Medium => ToggleMid,
            _ => ToggleHigh,
        }).IsOn = true;
        SetReadOnlyInputs(Config.Quality);
        MainDebugCanvas.Active = true;
        if (MQ.IsPresent())
        {
            for (int i = 0; i < Settings.Length; i++)
                Labels[i].Text = Decimal(Settings[i].Read(MQ));
        }
    }

    protected override void OnFirstFrame() => allAvgFrameRates = [];

    protected override void OnUpdate()
    {
        // The countdown uses unscaled time, so the read-out keeps running while Clock.Scale is 0.
        // The update after it drops below zero reports and takes no sample.
        if (countdown >= 0f)
        {
            countdown -= Clock.UnscaledDelta;
            // A zero delta is left out, as dividing by it would give no usable rate.
            if (Clock.UnscaledDelta > 0f)
                allAvgFrameRates.Add((int)(1f / Clock.UnscaledDelta));
            return;
        }

        countdown = ReadOutPeriod;
        AvgTillTheLastShow = allAvgFrameRates.Sum();
        // Integer division drops the fraction: samples of 60, 50 and 41 sum to 151 and show as 50.
        if (allAvgFrameRates.Count > 0)
            FpsCounter.Text = AvgTillTheLastShow / allAvgFrameRates.Count + "\nFPS";
        allAvgFrameRates.Clear();
    }

    protected override void OnDisable() => MainDebugCanvas.Active = false;

    private static string Decimal(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void SetLevelRO(int level, bool readOnly)
    {
        for (int i = 0; i < Settings.Length; i++)
        {
            if (Settings[i].Level != level)
                continue;
            // A read-only field is hidden as well as locked.
            Inputs[i].Interactable = !readOnly;
            Inputs[i].Owner.Active = !readOnly;
        }
    }

    /// <summary>Stores the typed value of one setting, and applies the chosen level again so that it takes effect at once.</summary>
    private void Set(int index)
    {
        ConsoleSetting setting = Settings[index];
        TextField input = Inputs[index];
        if (!MQ.IsPresent() || Parse(input.Text, setting) is not { } value)
            return;

        setting.Write(MQ, value);
        Labels[index].Text = Decimal(value);
        if (setting.IsWholeKey)
        {
            // Halves go to the even number, so 2.5 is stored as 2 and 3.5 as 4. The field then
            // shows what the store returns.
            Prefs.SetInt(setting.Key, (int)MathF.Round(value, MidpointRounding.ToEven));
            Prefs.Save();
            input.Text = Prefs.GetInt(setting.Key).ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            Prefs.SetFloat(setting.Key, value);
            Prefs.Save();
            input.Text = Decimal(Prefs.GetFloat(setting.Key));
        }

        // With no toggle on, the value is written and saved but no level is applied.
        if (GetQualityTogglesValue() is var level and not -2)
            ApplyLevel(level);
    }

    /// <summary>The typed number, or null for text that is not one, is not finite or does not fit a whole-number key.</summary>
    private static float? Parse(string text, ConsoleSetting setting)
    {
        float value;
        if (setting.AcceptsDecimal)
        {
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !float.IsFinite(value))
                return null;
        }
        else if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole))
        {
            value = whole;
        }
        else
        {
            return null;
        }

        // The limit is about 1.07 billion, half of the int range, which keeps the cast to int in
        // Set from overflowing.
        return setting.IsWholeKey && MathF.Abs(value) > int.MaxValue / 2 ? null : value;
    }

    private void ApplyLevel(int level)
    {
        Config.Quality = level;
        Config.MyManageQuality.IfPresent()?.SetQuality(level);
        // The level is saved here as well, so the choice is kept when there is no ManageQuality to
        // do it.
        Prefs.SetInt("quality", level);
        Prefs.Save();
        SetReadOnlyInputs(level);
    }
}
