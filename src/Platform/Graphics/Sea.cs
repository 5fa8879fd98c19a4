namespace Windsock.Platform.Graphics;

/// <summary>Draws water without end at its object's height.</summary>
public sealed class Sea : Visual;
