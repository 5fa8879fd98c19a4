namespace Windsock.Game.Online;

/// <summary>
/// A form's text field, on the object of the engine's <see cref="TextField"/>, which does the typing. It adds the form's
/// rules: the value limit, the reset when shown, the advert banner kept out of the way while typing, and the end of typing.
/// Devices here have a real keyboard, so the field takes typed keys itself and opens no on-screen one.
/// </summary>
public sealed class InputFieldHandler : Component
{
    public TextField textField = null!;
    public Label? childTextLabel;
    public string placeholderValue = "";
    /// <summary>A password field: its characters show as dots.</summary>
    public bool secureInput;

    /// <summary>The longest value kept whole; a longer one keeps maxLength - 2 characters and "..".</summary>
    public int maxLength = 30;

    public bool resetOnEnable = true;
    public bool clearOnEnable = true;
    public bool hasActivated;
    public string wantedLabel = "";

    /// <summary>Raised when typing ends.</summary>
    public Action? OnInputDone;

    public bool isKeyboardFocusingField { get; private set; }

    /// <summary>The value that the forms send.</summary>
    public string labelValue => Limit(textField.Text, maxLength);

    /// <summary>The value limit of the forms.</summary>
    public static string Limit(string value, int maxLength) =>
        value.Length <= maxLength ? value : value[..Math.Max(maxLength - 2, 0)] + "..";

    public void OnClick() => textField.Focus();

    public void ForceEndFocus()
    {
        if (!isKeyboardFocusingField)
            return;

        isKeyboardFocusingField = false;
        if (textField.HasFocus)
            UiSystem.Selected = null;
        if (AdMob_Manager.instance.IfPresent() is { } ads)
            ads.ShowBannerAd(ads.activeBannerRefId, false);
        OnInputDone?.Invoke();
    }

    public void SetValue(string value) => textField.Text = value;

    public void ResetValue() => textField.Text = clearOnEnable ? "" : placeholderValue;

    public void ResetValue(string value)
    {
        if (hasActivated)
            SetValue(value);
        else
            wantedLabel = value;
    }

    protected override void OnCreate()
    {
        childTextLabel ??= textField.Display;
        textField.IsSecret = secureInput;
        textField.FocusChanged += FocusChanged;
    }

    protected override void OnEnable()
    {
        if (resetOnEnable)
            ResetValue();
    }

    protected override void OnFirstFrame()
    {
        if (wantedLabel.Length > 0)
            SetValue(wantedLabel);
        hasActivated = true;
        InputFieldManager.OnInputFieldTargeted += ForceEndFocus;
    }

    protected override void OnDisable() => ForceEndFocus();

    protected override void OnRemove() => InputFieldManager.OnInputFieldTargeted -= ForceEndFocus;

    private void FocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            ForceEndFocus();
            return;
        }

        if (isKeyboardFocusingField)
            return;
        InputFieldManager.BroadcastInputFieldTargeted();
        AdMob_Manager.instance.IfPresent()?.HideBannerAd(true);
        isKeyboardFocusingField = true;
        DrovixCore.DoHapticFeedback(1f, false);
    }
}
