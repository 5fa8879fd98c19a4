namespace Windsock.Game.World;

/// <summary>Rolls about one of its own axes.</summary>
public sealed class RotationWheel : Component
{
    public Vector3 direction = Vector3.Right;
    public float speed = 60f;

    protected override void OnUpdate() => Owner.Spin(direction.Normalized * speed);
}
