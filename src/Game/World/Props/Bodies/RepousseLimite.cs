namespace Windsock.Game.World;

/// <summary>Pushes the player back while a vehicle is inside its trigger.</summary>
public sealed class RepousseLimite : Component
{
    public int X, Z;
    public float force;
    public bool activeRepousse;

    private Body? player;

    protected override void OnFirstFrame() => player = Scene.FindNamed("Player")?.Find<Body>();

    protected override void OnTriggerStay(Collider other) => activeRepousse |= other.IsVehicle();

    protected override void OnFixedStep()
    {
        if (activeRepousse)
            player.IfPresent()?.AddAcceleration(new Vector3(X, 0f, Z) * force);
        activeRepousse = false;
    }
}
