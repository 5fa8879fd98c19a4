namespace Windsock.Game.Flight;

/// <summary>A widget was switched or pressed (true), or switched off or let go.</summary>
public delegate void ParameterEvent(bool on);
