/*
 * Answers calls made by class and method name from the window, the runtime and the data folder.
 * FindClass gives back a known name as its own handle, and CallStatic shortens that handle and
 * picks the answer by the pair of names. Toasts and notifications share one LocalToasts on the
 * device layer. Notifications that are due are looked for once a second, beginning with the first
 * AttachCurrentThread.
 */
namespace Windsock.Desktop.Services;

/// <summary>
/// Answers the maker's device plug-in as a phone would, from the window: its size and density, memory figures, toasts
/// drawn in the window, and notifications kept on disk. Density grows with the window, so that a density-independent
/// pixel is one unit of the game's canvases.
/// </summary>
internal sealed class LocalDevicePlugin : IDevicePlugin
{
    private const string Package = "com.drovix.drovixcore.";
    private const string Secure = "android.provider.Settings$Secure";

    /// <summary>
    /// The names FindClass accepts. A class added to the switch in CallStatic has to be listed here
    /// too, or callers get no handle for it.
    /// </summary>
    private static readonly HashSet<string> Classes =
        [Package + "AppInfo", Package + "LocalNotifications", Package + "SystemInfo", Package + "Toasts", Package + "Vibration", Secure];

    private readonly LocalToasts _toasts;
    private readonly LocalNotifications _notifications;
    private readonly string _dataFolder;
    private bool _watching;

    public LocalDevicePlugin(DeviceLayer layer, string dataFolder)
    {
        _dataFolder = dataFolder;
        _toasts = new LocalToasts(layer);
        _notifications = new LocalNotifications(dataFolder, _toasts);
        Layer = layer;
    }

    public object? CurrentActivity => "activity";

    private DeviceLayer Layer { get; }

    /// <summary>Pixels per inch for the window: 160 at 1280 x 720.</summary>
    public static int Density => Math.Max(1, (int)MathF.Round(160f * MathF.Min(App.Display.Width / 1280f, App.Display.Height / 720f)));

    public int AttachCurrentThread()
    {
        // EverySecond adds an action at each call, so registering again at a later attach would
        // run ShowDue twice a second.
        if (!_watching)
        {
            _watching = true;
            Layer.EverySecond(_notifications.ShowDue);
        }

        return 0;
    }

    public object? GetApplicationContext(object activity) => "context";

    /// <summary>
    /// The name itself serves as the handle, and null means that the class is unknown.
    /// </summary>
    public object? FindClass(string name) => Classes.Contains(name) ? name : null;

    /// <summary>
    /// The handle must be a string, as FindClass gives; another type fails at the cast. Arguments
    /// are read by position, so an array shorter than a case expects throws.
    /// </summary>
    public object? CallStatic(object classHandle, string method, object?[] arguments)
    {
        // Cuts off the package prefix, so that the cases can use short names. Secure does not
        // contain it and stays whole.
        string name = ((string)classHandle).Replace(Package, "", StringComparison.Ordinal);
        // An unknown pair gives null, just as a call without a result does. Null texts become
        // empty, and Convert.ToInt32 turns a null number into 0. GetDensity gives 160 * 1.5 = 240
        // at 1920 x 1080; at 1920 x 720 the smaller ratio counts and it stays 160.
        return (name, method) switch
        {
            ("SystemInfo", "GetWidth") => App.Display.Width,
            ("SystemInfo", "GetHeight") => App.Display.Height,
            ("SystemInfo", "GetDensity") => Density,
            ("SystemInfo", "GetXDPI" or "GetYDPI") => (float)Density,
            ("SystemInfo", "GetSafeZone") => new[] { 0, 0, App.Display.Width, App.Display.Height },
            ("SystemInfo", "HasNotchCutout") => false,
            ("SystemInfo", "GetAPILevel") => 34,
            ("SystemInfo", "GetMillisecondsSinceBoot") => Environment.TickCount64,
            ("SystemInfo", "GetUsedMemory") => GC.GetTotalMemory(false),
            ("SystemInfo", "GetTotalMemory" or "GetMaxMemory") => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes,
            ("SystemInfo", "GetFreeMemory") => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes - GC.GetTotalMemory(false),
            ("AppInfo", "GetInstallTimestamp") => new DateTimeOffset(Directory.GetCreationTimeUtc(_dataFolder)).ToUnixTimeMilliseconds(),
            ("AppInfo", "GetPackageList") => "",
            ("Toasts", "Show") => Toast((string?)arguments[1] ?? "", Convert.ToInt32(arguments[2])),
            ("Toasts", "Hide") => Done(_toasts.Hide),
            ("LocalNotifications", "SendNotification") => Done(() => _notifications.Schedule(Convert.ToInt32(arguments[2]),
                (string?)arguments[4] ?? "", (string?)arguments[5] ?? "", Convert.ToInt32(arguments[6]))),
            ("LocalNotifications", "CancelNotification") => Done(() => _notifications.Cancel(Convert.ToInt32(arguments[2]))),
            ("LocalNotifications", "GetLaunchIntentExtras") => "",
            (Secure, "getString") => Environment.MachineName,
            _ => null,
        };
    }

    /// <summary>
    /// Lets an action stand as a case of the switch expression, where each case must give a value.
    /// </summary>
    private static object? Done(Action action)
    {
        action();
        return null;
    }

    private object? Toast(string text, int seconds)
    {
        _toasts.Show("", text, seconds);
        return null;
    }
}
