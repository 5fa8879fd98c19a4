namespace Windsock.Game.World;

/// <summary>Faces the same way as the camera.</summary>
public sealed class BillboardLook : Component
{
    protected override void OnUpdate() => Owner.Rotation = Camera.Main?.Owner.Rotation ?? Owner.Rotation;
}
