namespace Windsock.Game.World;

/// <summary>Turns about the vertical against its bearing from the camera.</summary>
public sealed class BillBoardY : Component
{
    public readonly Param2Point my2Point = new();
    public float OffsetY;

    protected override void OnUpdate()
    {
        if (Camera.Main?.Owner is not { } camera)
            return;
        my2Point.calculParam(camera.Position, Owner.Position, camera.Euler.Y);
        Owner.Euler = Owner.Euler with { Y = -my2Point.angleXZ - OffsetY };
    }
}
