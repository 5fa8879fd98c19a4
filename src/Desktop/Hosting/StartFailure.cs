namespace Windsock.Desktop.Hosting;

/// <summary>The game cannot start; the message tells the player why in one line.</summary>
public sealed class StartFailure(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
