namespace Windsock.Platform.Input;

/// <summary>The keyboard and the pad's buttons in this frame. All read as untouched while a text field has the focus.</summary>
public static class Keys
{
    /// <summary>The back key went down: Escape, or Start on the pad.</summary>
    public static bool BackPressed => WasPressed(Key.Escape) || WasPressed(Key.PadStart);

    public static bool IsHeld(Key key) => Runtime.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => Runtime.Current.Input.WasPressed(key);

    public static bool WasReleased(Key key) => Runtime.Current.Input.WasReleased(key);
}
