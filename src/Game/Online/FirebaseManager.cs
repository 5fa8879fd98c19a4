/*
 * Checks on the first frame whether the device's online services can be used, and on success opens
 * the gate that the analytics, messaging and remote configuration components wait behind. Creation
 * sets up the user id and those components; the check then answers through OnDependenciesChecked,
 * perhaps on a worker thread. That method sets isInitialised and passes OnFirebaseInitialised to
 * the main thread, where the components do their own start. Calls made earlier sit in a static
 * queue, which a routine empties a frame later. If the check fails the event is not raised and the
 * queue is not replayed.
 */
namespace Windsock.Game.Online;

/// <summary>Starts the online services, and holds back the calls made to them until they are ready.</summary>
public sealed class FirebaseManager : Component
{
    private const string UserIdKey = "firebase_user_id";

    public static FirebaseManager? instance;

    /// <summary>
    /// A plain queue without a lock, so it is to be filled and emptied on the main thread only.
    /// </summary>
    private static readonly Queue<Action> functionQueue = [];

    public bool debugMode;

    /// <summary>The game's package name as the maker's servers know it.</summary>
    public string uniqueGameIdentifier = "unique_game_id";

    /// <summary>
    /// Made once as a random GUID and kept in Prefs, so later starts reuse it. It is not the
    /// instanceId, which comes from the installations service and is only requested after a
    /// successful start.
    /// </summary>
    public string persistantUserId = "";
    public string? instanceId;
    public IOnlineServices? app;
    public FirebaseAnalyticsManager analyticsManager = null!;
    public FirebaseMessagingManager messagingManager = null!;
    public FirebaseRemoteConfigManager remoteConfigManager = null!;

    /// <summary>Written by a worker thread.</summary>
    public volatile bool isInitialised;

    /// <summary>The attempt to start has ended, well or not. There is no retry.</summary>
    public volatile bool hasInitCallbackBeenRan;

    /// <summary>Raised once, on the main thread.</summary>
    public static event Action? OnFirebaseInitialised;

    /// <summary>
    /// Static and tolerant of a missing manager, so callers can ask before the component exists or
    /// after it has gone.
    /// </summary>
    public static bool IsInitialised() => instance.IsPresent() && instance.isInitialised;

    public static void AddToInitialiseQueue(Action action) => functionQueue.Enqueue(action);

    /// <summary>Makes a service call now, or queues it while the services are not ready.</summary>
    public static void WhenInitialised(Action call)
    {
        // From the moment isInitialised is set, new calls run directly, even while older ones
        // still wait for their replay. Callers should not rely on the order between the two.
        if (IsInitialised())
            call();
        else
            AddToInitialiseQueue(call);
    }

    protected override void OnCreate()
    {
        // The first manager keeps the role; a later one does not replace it.
        instance ??= this;
        if (!Prefs.Has(UserIdKey))
            Prefs.SetText(UserIdKey, Guid.NewGuid().ToString());
        persistantUserId = Prefs.GetText(UserIdKey);

        // OnDependenciesChecked and the other components hand work from service callbacks to this
        // queue, so it has to exist before the check starts on the first frame.
        Ensure<MainThreadQueue>();
        analyticsManager = Ensure<FirebaseAnalyticsManager>();
        messagingManager = Ensure<FirebaseMessagingManager>();
        remoteConfigManager = Ensure<FirebaseRemoteConfigManager>();
        OnFirebaseInitialised += OnReady;
    }

    protected override void OnFirstFrame()
    {
        try
        {
            // A device without the services takes the same path as a failing check: the exception
            // is caught below, logged, and the attempt is marked as ended.
            IOnlineServices services = App.Service<IOnlineServices>() ?? throw new NotSupportedException("no services on this device");
            services.VerboseLogging = debugMode;
            services.CheckDependencies(status => OnDependenciesChecked(services, status));
        }
        catch (Exception exception)
        {
            Log.Error("Failed to initialise firebase - " + exception.Message);
            hasInitCallbackBeenRan = true;
        }
    }

    /// <summary>
    /// The caller asks only about a status other than Available; the last arm covers any value not
    /// named here.
    /// </summary>
    private static string Describe(DependencyStatus status) => status switch
    {
        DependencyStatus.Disabled => "Google Play Services is disabled!",
        DependencyStatus.Invalid => "Invalid Google Play Services setup!",
        DependencyStatus.Missing => "Google Play Services not installed!",
        DependencyStatus.Permission => "Google Play Services permission error!",
        DependencyStatus.UpdateRequired => "Google Play Services update required!",
        DependencyStatus.Updating => "Google Play Services is currently updating!",
        _ => "Unknown Google Play Services error!",
    };

    private static IEnumerable<Wait> ReplayQueuedCalls()
    {
        // The frame's wait lets every handler of OnFirebaseInitialised finish first, so that the
        // user id is set and remote configuration has its service before queued calls need them.
        yield return Wait.NextFrame;
        // The queue is checked again after each call, so anything added by a replayed call is run
        // in the same pass.
        while (functionQueue.TryDequeue(out Action? call))
            call();
    }

    /// <summary>
    /// A component already on the owner is reused with its settings; a new one is added only when
    /// none is found.
    /// </summary>
    private T Ensure<T>() where T : Component, new() => Owner.Find<T>() ?? Owner.Add(new T());

    /// <summary>May run on a worker thread.</summary>
    private void OnDependenciesChecked(IOnlineServices services, DependencyStatus status)
    {
        hasInitCallbackBeenRan = true;
        if (status != DependencyStatus.Available)
        {
            Log.Error(Describe(status) + " Unable to initialise Firebase.");
            return;
        }

        // Set before the volatile flag, so a thread that sees isInitialised as true also sees the
        // services.
        app = services;
        isInitialised = true;
        // The handlers touch components and start routines, so they must run on the main thread
        // and not on the thread of this callback.
        MainThreadQueue.Enqueue(() => OnFirebaseInitialised?.Invoke());
        // The id is fetched last and used here only for the log. A failure is logged and leaves
        // the services initialised.
        RequestInstanceId(services);
    }

    private void RequestInstanceId(IOnlineServices services)
    {
        try
        {
            // The id is stored by the assignment inside the log text, so removing that log line
            // would also leave instanceId empty.
            if (services.Installations is { } installations)
                installations.RequestId(id => Log.Info("Firebase initialised successfully! Instance id: " + (instanceId = id)));
            else
                Log.Error("Firebase installations instance was null! Failed to get instance id");
        }
        catch (Exception exception)
        {
            Log.Error("Failed to get instance id, your device may not support firebase - " + exception.Message);
        }
    }

    private void OnReady()
    {
        if (debugMode)
            Log.Info("Firebase initialised, invoking queued functions..");
        OnFirebaseInitialised -= OnReady;
        StartRoutine(ReplayQueuedCalls());
    }
}
