/*
 * Listens for push messages and manages topic subscriptions. Once FirebaseManager reports the
 * services ready, OnReady registers the listeners and subscribes to the configuration topic.
 * Service callbacks are moved to the main thread through MainThreadQueue before they touch any
 * state. A received message either triggers a remote configuration fetch or, through OpenOnQuit,
 * stores a link and quits the game, after which OnQuit opens it. Subscription outcomes travel
 * through two static events, to which this component also listens to record or log them.
 */
namespace Windsock.Game.Online;

/// <summary>
/// Connects the game to push messages: a stale-configuration message from the configuration topic refetches the remote
/// settings, and a notification opened from the tray that targets this build's store closes the game and opens its link.
/// </summary>
public sealed class FirebaseMessagingManager : Component
{
    public const string ConfigTopic = "REMOTE_CONFIG";
    /// <summary>
    /// Followed by a topic name, it forms the Prefs key that holds 1 once that topic's subscription
    /// has succeeded.
    /// </summary>
    public const string StateKeyPrefix = "firebase_messaging_state_";

    /// <summary>Kept in memory only, and never logged.</summary>
    public string registrationToken = "";

    /// <summary>
    /// The topic of the latest Subscribe call. The outcome events carry no topic, so their handlers
    /// read it from here.
    /// </summary>
    public string activeSubscribeTopic = "";

    /// <summary>The link to open when the game has closed.</summary>
    public string pendingURL = "";

    public static event Action? OnSubscribeActionComplete;
    public static event Action<string>? OnSubscribeActionFailed;

    /// <summary>
    /// Null when the Firebase manager or its messaging component is missing, so static callers must
    /// check it.
    /// </summary>
    private static FirebaseMessagingManager? Current => FirebaseManager.instance.IfPresent()?.messagingManager.IfPresent();

    /// <summary>Subscribes to a topic; held back until the services are ready.</summary>
    public static void Subscribe(string topic)
    {
        if (!FirebaseManager.IsInitialised())
        {
            // The whole method is queued, so the manager and the service are looked up at replay,
            // when they are expected to exist.
            FirebaseManager.AddToInitialiseQueue(() => Subscribe(topic));
            return;
        }

        // Without a manager or a push service neither outcome event is raised, so a caller must
        // not wait for one.
        if (Current is not { } manager || App.Service<IPushMessages>() is not { } service)
            return;

        manager.activeSubscribeTopic = topic;
        service.Subscribe(topic, (outcome, error) => MainThreadQueue.Enqueue(() =>
        {
            // Failure and cancellation share one event and differ only in its text; every other
            // outcome counts as success.
            if (outcome == ServiceOutcome.Failed)
                OnSubscribeActionFailed?.Invoke("Failed with error: " + error);
            else if (outcome == ServiceOutcome.Cancelled)
                OnSubscribeActionFailed?.Invoke("Cancelled");
            else
                OnSubscribeActionComplete?.Invoke();
        }));
    }

    /// <summary>What the message asks of the game. Main thread.</summary>
    public void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received message from " + message.From);
        if (message.From == ConfigTopic)
        {
            foreach (var (key, value) in message.Data)
            {
                // Both key and value must match exactly, including case. Other entries are
                // ignored.
                if (key == "CONFIG_STATE" && value == "STALE")
                    FirebaseRemoteConfigManager.FetchRemoteConfig();
            }

            // A message from the configuration topic ends here, so it can never quit the game or
            // open a link.
            return;
        }

        if (!message.NotificationOpened)
        {
            Log.Info("Message wasn't opened via system tray.. ignoring");
            return;
        }

        Log.Info("Message was opened via system tray!");
        // The store value is compared without regard to case, so "ALL" counts too. A message with
        // no store entry, or with any other value, goes on only in a Google Play build.
        bool forAllStores = message.Data.TryGetValue("store", out string? store) && store.ToLowerInvariant() == "all";
        if (!forAllStores && CrossPlatformManager.GetActiveStore() != StoreKind.GooglePlay)
        {
            Log.Info("Message not targeting this store, ignoring..");
            return;
        }

        Log.Info("Message was targetting this app store!");
        // A missing url and an empty one are treated alike: the data is logged and the game keeps
        // running.
        if (message.Data.TryGetValue("url", out string? link) && link.Length > 0)
            OpenOnQuit(link);
        else
            DumpData(message);
    }

    protected override void OnCreate()
    {
        FirebaseManager.OnFirebaseInitialised += OnReady;
        // Written only when absent, so a stored value survives later starts.
        if (!Prefs.Has(StateKeyPrefix + "main"))
            Prefs.SetInt(StateKeyPrefix + "main", 1);
        OnSubscribeActionComplete += Subscribed;
        OnSubscribeActionFailed += SubscribeFailed;
    }

    protected override void OnRemove()
    {
        // The events are static and would keep a removed component alive and called, so each
        // handler added at creation is taken off here.
        OnSubscribeActionComplete -= Subscribed;
        OnSubscribeActionFailed -= SubscribeFailed;
    }

    protected override void OnQuit()
    {
        // An ordinary quit leaves the link empty and opens nothing.
        if (pendingURL.Length > 0)
            RatingPopupManager.OpenExternalLink(pendingURL);
    }

    private static void DumpData(PushMessage message)
    {
        Log.Info("Message didn't have url data set!");
        Log.Info("Dumping the data dictionary:");
        foreach (var (key, value) in message.Data)
            Log.Info("Data dump: KEY[" + key + "] VALUE[" + value + "]");
    }

    private void OpenOnQuit(string link)
    {
        // A link from outside is only ever handed to the browser or a store, and only when it is one of theirs.
        if (!RatingPopupManager.IsOpenableLink(link))
        {
            Log.Warning("Message url is not a web or store link, ignoring..");
            return;
        }

        ClickLockManager.Instance.IfPresent()?.ShowClickLock("Launching App Store", true, true, false, true);
        // Must be set before App.Quit, because OnQuit reads it to decide what to open.
        pendingURL = link;
        Log.Info("Message opening url: " + link);
        App.Quit();
    }

    private void OnReady()
    {
        FirebaseManager.OnFirebaseInitialised -= OnReady;
        // The listeners are registered before the subscription below, so they are in place when
        // the topic's first message arrives. Both callbacks only enqueue, which keeps the token
        // and the message handling on the main thread.
        App.Service<IPushMessages>()?.Listen(
            token => MainThreadQueue.Enqueue(() => registrationToken = token),
            message => MainThreadQueue.Enqueue(() => OnMessageReceived(message)));
        // The services are already initialised at this point, so this subscribes at once and does
        // not go through the queue.
        Subscribe(ConfigTopic);
    }

    private void Subscribed()
    {
        Prefs.SetInt(StateKeyPrefix + activeSubscribeTopic, 1);
        // Writes the state out now and does not leave it to a later save.
        Prefs.Save();
        Log.Info("Subscribed to topic: " + activeSubscribeTopic);
    }

    private void SubscribeFailed(string error)
    {
        Log.Error("Failed to subscribe to topic: " + activeSubscribeTopic + " - Error: " + error);
        // Adds the failure to the crash log as well, without the topic name, which only the local
        // log line has.
        FirebaseAnalyticsManager.LogError("Subscribe - " + error);
    }
}
