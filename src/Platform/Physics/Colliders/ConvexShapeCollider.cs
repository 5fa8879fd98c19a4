namespace Windsock.Platform.Physics;

/// <summary>A collider without hollows. Only these give a moving body its shape, and only these work as triggers.</summary>
public abstract class ConvexShapeCollider : Collider
{
    private Solid _solid;

    private protected ConvexShapeCollider() { }

    /// <summary>The shape's middle, in the object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>The shape in the world, as last placed.</summary>
    internal ref readonly Solid Solid => ref _solid;

    /// <summary>The shape in the world, as the object stands now.</summary>
    internal Solid Measure() => Measure(Owner.PointToWorld(Center), Owner.Rotation, Owner.Scale);

    internal override Bounds Place()
    {
        _solid = Measure();
        return _solid.Bounds;
    }

    internal override bool Cast(in Probe probe, out float distance, out Vector3 normal) =>
        _solid.Cast(probe, out distance, out normal);

    internal override void Touch(in Solid solid, in Motion motion, Manifold manifold) =>
        manifold.AddBetween(solid, motion.Travel, _solid.CroppedTo(solid.Bounds.Swept(motion.Travel)));

    private protected abstract Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale);
}
