namespace Windsock.Platform.Ui;

/// <summary>Keeps the pointer in its rectangle, and every shortcut key, from whatever is drawn under its object.</summary>
public sealed class Modal : Component
{
    /// <summary>Also hides the back key from the game's own checks.</summary>
    public bool SwallowsBack { get; set; }
}
