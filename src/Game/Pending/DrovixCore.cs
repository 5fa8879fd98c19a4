namespace Windsock.Game.Core;

public sealed class DrovixCore : Component
{
    public static void DisplayToastMessage(string message, int seconds) { }
}
