namespace Windsock.Game.Ads;

/// <summary>
/// Hands a scene's privacy-options button to the consent flow, which outlives the scene and shows the button only where
/// the options are required.
/// </summary>
public sealed class PrivacyOptionsButton : Component
{
    public void Open() => PersonalisationManager.instance.IfPresent()?.ShowPrivacyOptionsForm("Loading");

    protected override void OnCreate()
    {
        if (PersonalisationManager.instance.IfPresent() is not { } consent)
            return;
        consent.privacyOptions = Owner;
        consent.UpdatePrivacyButton();
    }
}
