using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>The gear falls off, and the beacon moves to a stretch of water.</summary>
public sealed record GearFailure(Airport BoundFor, Vector3 Water, Vector3 Star) : EmergencyFlight(BoundFor, Star)
{
    public override void Build(SceneObject root, Mission mission) => Equip(root, new EmergencyLanding()).DestinationPos2 = root.Beacon(Water);
}
