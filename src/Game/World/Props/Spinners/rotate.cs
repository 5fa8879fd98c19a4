namespace Windsock.Game.World;

#pragma warning disable CS8981 // An established name.

/// <summary>Spins about its own axes after everything else has moved.</summary>
public sealed class rotate : Component
{
    public Vector3 axis;

    protected override void OnLateUpdate() => Owner.Spin(axis);
}
