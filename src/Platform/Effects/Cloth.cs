namespace Windsock.Platform.Effects;

/// <summary>Makes its object's mesh flutter like a flag that is fixed along x = 0 and flies towards +x.</summary>
public sealed class Cloth : Component
{
    private Mesh _rest = null!;
    private Mesh _moved = null!;

    /// <summary>A steady push in world space, in metres per second squared.</summary>
    public Vector3 ExternalAcceleration { get; set; }

    /// <summary>Gusts on top of the breeze that always blows.</summary>
    public Vector3 RandomAcceleration { get; set; }

    protected override void OnCreate()
    {
        MeshRenderer renderer = Owner.Get<MeshRenderer>();
        _rest = renderer.Mesh;
        renderer.Mesh = _moved = _rest.Copy();
    }

    protected override void OnAnimate()
    {
        Vector3 lean = (Owner.DirectionToLocal(ExternalAcceleration) / 30f).Limited(0.5f);
        float flutter = 0.1f + MathF.Min(RandomAcceleration.Length() / 50f, 0.1f);
        for (int i = 0; i < _rest.Vertices.Length; i++)
        {
            Vector3 rest = _rest.Vertices[i].Position;
            float wave = MathF.Sin(rest.X * 2f - Clock.Time * 6f);
            _moved.Vertices[i].Position = rest + (lean + Vector3.Forward * wave * flutter) * rest.X;
        }

        _moved.MarkChanged();
    }
}
