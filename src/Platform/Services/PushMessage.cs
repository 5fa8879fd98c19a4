namespace Windsock.Platform.Services;

/// <summary>One push message: who sent it, its data, and whether the player opened it from the system tray.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data, bool NotificationOpened);
