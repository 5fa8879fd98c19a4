namespace Windsock.Platform.Physics;

/// <summary>A ray, or with a radius a moving sphere. The direction has length 1.</summary>
internal readonly record struct Probe(Vector3 Origin, Vector3 Direction, float Length, float Radius = 0f)
{
    public Bounds Bounds => new Bounds(Origin, Origin).Swept(Direction * Length).Grown(Radius + 0.01f);

    public Vector3 At(float distance) => Origin + Direction * distance;
}
