namespace Windsock.Game.World;

/// <summary>Spins about one of its own axes at a speed, in degrees a second, that can be changed.</summary>
public sealed class RotationModel : Component
{
    public Vector3 direction = Vector3.Up;
    public float speed = 1f;
    public float initSpeed = 800f;

    public void setSpeed(float s) => speed = initSpeed + s;

    public void setSpeedAbs(float s) => speed = s;

    protected override void OnUpdate() => Owner.Spin(direction.Normalized * speed);
}
