namespace Windsock.Game.Flight;

/// <summary>Where a widget stands along the bottom of the screen, from 0 (left) to 1 (right), in tilt and in stick mode.</summary>
public sealed record UIElementPosition(UiRect Self, float PosTilt, float PosButtons);
