namespace Windsock.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped from a component.</summary>
    Fault,
}

/// <summary>The log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(Exception exception) => Written?.Invoke(LogLevel.Fault, exception.ToString());
}
