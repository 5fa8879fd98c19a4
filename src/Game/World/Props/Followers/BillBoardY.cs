namespace Windsock.Game.World;

/// <summary>
/// Turns about the vertical to face the camera, as <see cref="BillboardLook"/> does: it looks the way that the camera looks at
/// it. The bearing is measured from the camera's heading, so the camera's heading is added back; without it a sign would face
/// the camera only while the camera looked north.
/// </summary>
public sealed class BillBoardY : Component
{
    public readonly Param2Point my2Point = new();
    public float OffsetY;

    protected override void OnUpdate()
    {
        if (Camera.Main?.Owner is not { } camera)
            return;
        float heading = camera.Euler.Y;
        my2Point.calculParam(camera.Position, Owner.Position, heading);
        Owner.Euler = Owner.Euler with { Y = heading + my2Point.angleXZ - OffsetY };
    }
}
