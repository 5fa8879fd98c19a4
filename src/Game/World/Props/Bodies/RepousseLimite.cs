namespace Windsock.Game.World;

/// <summary>Pushes the player back while a vehicle is inside its trigger.</summary>
public sealed class RepousseLimite : Component
{
    public int X, Z;
    public float force;
    public bool activeRepousse;

    private Body? player;
    private bool hasNamedPlayer;

    protected override void OnFirstFrame()
    {
        player = Scene.FindNamed("Player")?.Find<Body>();
        hasNamedPlayer = player is not null;
    }

    /// <summary>
    /// The player changes vehicles, so without an object named "Player" the body pushed is that of the vehicle in the zone.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsVehicle())
            return;
        activeRepousse = true;
        if (!hasNamedPlayer)
            player = other.Body;
    }

    protected override void OnFixedStep()
    {
        if (activeRepousse)
            player.IfPresent()?.AddAcceleration(new Vector3(X, 0f, Z) * force);
        activeRepousse = false;
    }
}
