namespace Windsock.Platform.Physics;

public sealed class PhysicsWorld : IDisposable
{
    public void Dispose() { }

    internal void Step() { }
}
