namespace Windsock.Playtest;

/// <summary>The game did not do what a playtest expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
