namespace Windsock.Game.Ground;

/// <summary>A volume at a car's corner, which sends the pilot on towards the door.</summary>
public sealed class InterractiveCheck : Component
{
    public Collider nextCheck = null!;
}
