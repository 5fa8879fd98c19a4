namespace Windsock.Platform.Services;

/// <summary>The device's on-screen keyboard, which asks for one text over whatever the game shows.</summary>
public interface ITextKeyboard
{
    /// <summary>Shows the keyboard at once. The entry reports what the player typed and whether they finished.</summary>
    ITextEntry Open(TextRequest request);
}

/// <summary>What the keyboard is asked to show.</summary>
/// <param name="Text">The text it starts with.</param>
/// <param name="Hint">Shown while the text is empty.</param>
/// <param name="Secure">Shows dots instead of the characters.</param>
/// <param name="AutoCorrect">Lets the keyboard change words as they are typed.</param>
/// <param name="MultiLine">Lets Enter start a new line instead of finishing.</param>
public sealed record TextRequest(string Text = "", string Hint = "", bool Secure = false, bool AutoCorrect = true,
    bool MultiLine = false);

/// <summary>How an open keyboard stands.</summary>
public enum TextEntryStatus
{
    Visible,
    Done,
    Canceled,
}

/// <summary>One opening of the keyboard. It is read on the main thread.</summary>
public interface ITextEntry
{
    string Text { get; }
    TextEntryStatus Status { get; }
}
