namespace Windsock.Game.World;

/// <summary>A marker that scenes may carry; it does nothing.</summary>
public sealed class FallBackManager : Component;
