namespace Windsock.Game.Flight;

/// <summary>A widget changed to one of several states.</summary>
public delegate void ParameterEventInt(int state);
