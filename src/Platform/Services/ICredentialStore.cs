namespace Windsock.Platform.Services;

/// <summary>Short secrets kept apart from the save, such as an account's auth token. Main thread.</summary>
public interface ICredentialStore
{
    /// <summary>The stored text, or null when there is none or it cannot be read.</summary>
    string? Read(string name);

    /// <summary>Stores the text; an empty one removes the entry.</summary>
    void Write(string name, string value);
}
