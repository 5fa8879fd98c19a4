/*
 * Holds a camera's target object, which may be null, and a target position.
 */
namespace Windsock.Game.Flight;

public sealed class CameraMove : Component
{
    public SceneObject? target;
    public Vector3 targetPosition;
}
