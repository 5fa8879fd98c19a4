namespace Windsock.Game.World;

/// <summary>Keeps the weather system's rig over the player.</summary>
public sealed class WeatherRigFollower : Component
{
    protected override void OnUpdate()
    {
        if (Config.MyCamera.IsPresent())
            Owner.Position = Config.MyCamera.targetPosition;
    }
}
