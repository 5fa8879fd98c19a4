namespace Windsock.Game.World;

/// <summary>Stays at the middle of the camera's near plane.</summary>
public sealed class FollowCamTarget : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is not { } main)
            return;
        SceneObject eye = Config.MyCamera.IfPresent()?.Owner ?? main.Owner;
        Owner.Position = eye.Position + eye.Forward * main.NearPlane;
    }
}
