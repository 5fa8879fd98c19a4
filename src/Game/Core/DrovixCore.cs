namespace Windsock.Game.Core;

/// <summary>
/// The bridge to the maker's device plug-in. Each operation calls one static method of one of the plug-in's classes; when
/// the bridge is not set up, it calls nothing and returns the neutral value of its result, so the game runs unchanged
/// elsewhere. Main thread only.
/// </summary>
public sealed partial class DrovixCore : Component
{
    private const string Package = "com.drovix.drovixcore.";

    public static bool isPluginInterfaceReady;
    public static bool isJNISetup;
    public static object? activity;
    public static object? context;
    public static object? appInfo;
    public static object? localNotifications;
    public static object? systemInfo;
    public static object? toasts;
    public static object? vibration;

    private static IDevicePlugin? Plugin => App.Service<IDevicePlugin>();

    /// <summary>Once per process; a failed attachment is tried again by the next operation.</summary>
    public static void SetupJavaNativeInterfaceIfNotSetup()
    {
        if (isJNISetup || Plugin is not { } plugin)
            return;

        int code = plugin.AttachCurrentThread();
        if (code < 0)
        {
            Log.Error($"Failed to setup the DrovixCore JNI! Could not attach current thread to Java VM ({code})");
            return;
        }

        activity = plugin.CurrentActivity;
        context = activity is null ? null : plugin.GetApplicationContext(activity);
        appInfo = plugin.FindClass(Package + "AppInfo");
        localNotifications = plugin.FindClass(Package + "LocalNotifications");
        systemInfo = plugin.FindClass(Package + "SystemInfo");
        toasts = plugin.FindClass(Package + "Toasts");
        vibration = plugin.FindClass(Package + "Vibration");
        isJNISetup = true;
    }

    /// <summary>Calls a method that returns nothing.</summary>
    public static void CallStatic(object? classHandle, string methodName, params object?[] arguments)
    {
        SetupJavaNativeInterfaceIfNotSetup();
        if (classHandle is not null && Plugin is { } plugin)
            plugin.CallStatic(classHandle, methodName, arguments);
    }

    /// <summary>
    /// Calls a method and converts its result. Only the plug-in's value types, text and arrays of them are results; any
    /// other type, a missing class or a result that does not convert gives the neutral value.
    /// </summary>
    public static T? CallStatic<T>(object? classHandle, string methodName, params object?[] arguments)
    {
        // The handle is read before the set-up, so the call that sets it up returns the neutral value.
        SetupJavaNativeInterfaceIfNotSetup();
        if (classHandle is null || !IsResultType(typeof(T)) || Plugin is not { } plugin)
            return default;

        object? result = plugin.CallStatic(classHandle, methodName, arguments);
        try
        {
            return result switch
            {
                null => default,
                T typed => typed,
                _ when typeof(T).IsArray => default,
                _ => (T)Convert.ChangeType(result, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T),
                    System.Globalization.CultureInfo.InvariantCulture),
            };
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return default;
        }
    }

    protected override void OnCreate()
    {
        if (isPluginInterfaceReady)
            RemoveNow();
        isPluginInterfaceReady = true;
        SetupJavaNativeInterfaceIfNotSetup();
    }

    private static bool IsResultType(Type type)
    {
        Type element = type.IsArray ? type.GetElementType()! : type;
        return element == typeof(bool) || element == typeof(char) || element == typeof(sbyte) || element == typeof(byte)
            || element == typeof(short) || element == typeof(ushort) || element == typeof(int) || element == typeof(uint)
            || element == typeof(long) || element == typeof(ulong) || element == typeof(float) || element == typeof(double)
            || element == typeof(string);
    }
}
