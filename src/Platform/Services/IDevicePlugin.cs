namespace Windsock.Platform.Services;

/// <summary>
/// The device's own runtime, through which the maker's plug-in library is called: classes found by name and static
/// methods called on them. Calls come from the main thread.
/// </summary>
public interface IDevicePlugin
{
    /// <summary>Attaches the calling thread to the runtime; a negative code is a failure.</summary>
    int AttachCurrentThread();

    /// <summary>The host activity, or null.</summary>
    object? CurrentActivity { get; }

    object? GetApplicationContext(object activity);

    /// <summary>A handle of the class, or null when there is none of that name.</summary>
    object? FindClass(string name);

    /// <summary>Calls a static method; the result is null for a method without one.</summary>
    object? CallStatic(object classHandle, string method, object?[] arguments);
}
