namespace Windsock.Game.Core;

public sealed class DrovixCore : Component
{
    public static void DisplayToastMessage(string message, int seconds) { }

    /// <summary>The installed packages whose names contain the text, each followed by ","; none off a phone.</summary>
    public static string? GetPackageList(string searchString) => null;
}
