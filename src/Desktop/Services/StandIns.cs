/*
 * Registers the local services with the runtime, giving those that keep files the same data
 * folder. The device plugin, adverts and consent share one layer to draw on.
 */
namespace Windsock.Desktop.Services;

/// <summary>The desktop's local implementations of a phone's services.</summary>
public static class StandIns
{
    public static void Install(Runtime runtime)
    {
        string folder = runtime.Options.DataFolder;
        // One object answers for both interfaces, so what comes through either reaches the same
        // instance.
        var analytics = new LocalAnalytics(folder);
        runtime.Services.Provide<IOnlineServices>(analytics);
        runtime.Services.Provide<IAnalytics>(analytics);
        runtime.Services.Provide<ICredentialStore>(new CredentialFile(folder));
        runtime.Services.Provide<IRemoteConfig>(new LocalRemoteConfig(folder));
        runtime.Services.Provide<IPushMessages>(new LocalPushMessages(folder));
        runtime.Services.Provide<ITextKeyboard>(new TextPrompt());

        var layer = new DeviceLayer();
        runtime.Services.Provide<IDevicePlugin>(new LocalDevicePlugin(layer, folder));
        runtime.Services.Provide<IAdvertising>(new LocalAdvertising(layer));
        // Consent counts as required only when the settings say so.
        runtime.Services.Provide<IConsent>(new LocalConsent(layer, folder, runtime.Options.Settings.Flag("consentRequired", false)));
    }
}
