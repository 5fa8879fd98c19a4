namespace Windsock.Game.World;

/// <summary>Spins about its own vertical axis at 500 degrees a second.</summary>
public sealed class RotateY : Component
{
    public Vector3 rotation;

    protected override void OnFirstFrame() => rotation = new Vector3(0f, 500f, 0f);

    protected override void OnUpdate() => Owner.Spin(rotation);
}
