namespace Windsock.Platform.Physics;

/// <summary>A box of any size, from a door handle to the sea.</summary>
public sealed class BoxCollider : ConvexShapeCollider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector3.One;

    /// <summary>A box round the meshes at and below an object, to be added to that object.</summary>
    public static BoxCollider Around(SceneObject part)
    {
        Bounds? extent = null;
        foreach (MeshRenderer renderer in part.FindAllBelow<MeshRenderer>())
        {
            Bounds mesh = renderer.Mesh.Bounds;
            var box = Solid.Box(mesh.Centre, Quaternion.Identity, mesh.Size / 2f);
            for (int i = 0; i < box.CornerCount; i++)
            {
                Vector3 corner = part.PointToLocal(renderer.Owner.PointToWorld(box.Corner(i)));
                extent = extent?.Including(corner) ?? new Bounds(corner, corner);
            }
        }

        const float Thinnest = 0.05f;
        return extent is { } found ? new() { Center = found.Centre, Size = Vector3.Max(found.Size, new Vector3(Thinnest)) } : new();
    }

    private protected override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Solid.Box(position, rotation, Vector3.Abs(Size * scale) / 2f);
}
