/*
 * Moves in the late update, normalY below myCam along Vector3.Up, whatever way the camera tilts.
 */
namespace Windsock.Game.World;

/// <summary>Stays straight below a camera.</summary>
public sealed class KeepUpright : Component
{
    public SceneObject myCam = null!;
    public float normalY;

    protected override void OnLateUpdate() => Owner.Position = myCam.Position - Vector3.Up * normalY;
}
