namespace Windsock.Game.Online;

/// <summary>Tells every text field that another one was tapped, so that only one takes typing.</summary>
public static class InputFieldManager
{
    public static event Action? OnInputFieldTargeted;

    public static void BroadcastInputFieldTargeted() => OnInputFieldTargeted?.Invoke();
}
