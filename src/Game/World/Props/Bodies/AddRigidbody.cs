namespace Windsock.Game.World;

/// <summary>A prop that comes loose when a vehicle touches it, and is cleared away 5 s later.</summary>
public sealed class AddRigidbody : Component
{
    public float Masse = 100f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!(other.IsVehicle() || other.Owner.Layer == Layers.SmallObjects) || Owner.Find<Body>() is not null)
            return;
        Owner.Add(new Body { Mass = Masse, Drag = 1f, AngularDrag = 2f, FrozenRotation = RotationAxes.Y });
        Owner.Remove(5f);
    }
}
