namespace Windsock.Game.Missions;

/// <summary>The volume that the player's aircraft has to stop in.</summary>
public sealed class EndMission() : MissionVolume(Layers.PlayerVehicle)
{
    protected override void OnCrossed(bool entered) => Config.myMissionManager.IfPresent()?.PlaneIsInDestinationBox = entered;
}
