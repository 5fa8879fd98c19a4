namespace Windsock.Game.Ground;

/// <summary>Links the pilot's model to him. The hands and feet are placed by the animations alone.</summary>
public sealed class IKController : Component
{
    public Character character = null!;
}
