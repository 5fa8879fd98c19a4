namespace Windsock.Game.World;

/// <summary>Raises the tick on which distant things test their distance, and shows or hides the runways on it.</summary>
public sealed class ManageObject : Component
{
    /// <summary>Seconds between two ticks.</summary>
    public float refreshObjectQualityHZ = 2f;

    public SceneObject? player;
    public DistanceRunway[] allRunway = [];

    protected override void OnFirstFrame()
    {
        allRunway = Scene.FindAll<DistanceRunway>();
        player = Config.MyCamera.IfPresent()?.Owner;
    }

    protected override void OnUpdate()
    {
        Config.refreshObjectQualityCount -= Clock.Delta;
        Config.refreshObjectQuality = Config.refreshObjectQualityCount <= 0f;
        if (!Config.refreshObjectQuality)
            return;

        Config.refreshObjectQualityCount = refreshObjectQualityHZ;
        if (!player.IsPresent())
            return;
        foreach (DistanceRunway runway in allRunway)
            runway.Owner.Active = Utils.DistanceFast(runway.Owner.Position, player.Position) <= Config.RunwayDistance;
    }
}
