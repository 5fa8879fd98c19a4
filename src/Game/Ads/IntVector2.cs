namespace Windsock.Game.Ads;

/// <summary>A banner offset in density-independent pixels.</summary>
public record struct IntVector2(int x, int y);
