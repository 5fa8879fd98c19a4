namespace Windsock.Game.Flight;

public sealed class CameraMove : Component
{
    public SceneObject? target;
}
