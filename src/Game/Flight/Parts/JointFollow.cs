namespace Windsock.Game.Flight;

/// <summary>Keeps its object at the flown aircraft.</summary>
public sealed class JointFollow : Component
{
    protected override void OnUpdate()
    {
        if (Config.MyAircraft.IsPresent())
            Owner.Position = Config.MyAircraft.Owner.Position;
    }
}
