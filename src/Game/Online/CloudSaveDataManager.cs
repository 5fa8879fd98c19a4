namespace Windsock.Game.Online;

/// <summary>
/// The client of the cloud-save endpoint and the keeper of the login. Requests run as routines of this component on the
/// main thread; each calls exactly one of its callbacks unless the component goes away first.
/// </summary>
public sealed partial class CloudSaveDataManager : Component
{
    public const string EndpointSetting = "cloudSaveUrl";
    public const string KeySeedSetting = "cloudSaveKeySeed";
    public const string KeyShiftSetting = "cloudSaveKeyShift";

    public static CloudSaveDataManager? instance;

    /// <summary>The https address that every request is posted to and the deletion page is opened at; empty reads as unreachable.</summary>
    public string cloudEndpoint = "";

    public int maxServerRequestsPerMin = 10;
    public int serverRequestsLastMin;

    /// <summary>Real seconds left in the current request window.</summary>
    public float serverRequestsLastMinCountdown;

    /// <summary>The seed of the request key, shared with the server. A setting, never part of the build.</summary>
    public string baseKey = "";

    public int shiftAmount;

    /// <summary>Replaced by the key derived from the seed at creation.</summary>
    public string encryptionKey = "unset_key";

    public delegate void SuccessCallbackFunction(string response);

    public delegate void FailureCallbackFunction(ErrorState error);

    protected override void OnCreate()
    {
        instance = instance.IfPresent() ?? this;
        cloudEndpoint = App.Settings.Text(EndpointSetting, cloudEndpoint);
        baseKey = App.Settings.Text(KeySeedSetting, baseKey);
        shiftAmount = App.Settings.Number(KeyShiftSetting, shiftAmount);
        encryptionKey = BitshiftKey(baseKey, shiftAmount);
        LoadLoginState();
    }

    protected override void OnUpdate()
    {
        if (serverRequestsLastMin > 0 && (serverRequestsLastMinCountdown -= Clock.UnscaledDelta) <= 0f)
            serverRequestsLastMin = 0;
    }

    protected override void OnRemove()
    {
        if (instance == this)
            instance = null;
    }
}
