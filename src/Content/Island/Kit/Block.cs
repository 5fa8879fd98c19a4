/*
 * Turns a centre, size and rotation into a child object with a box collider, and can derive such a
 * box from the surface it carries.
 */
namespace Windsock.Content.Island.Kit;

/// <summary>A solid box in world space.</summary>
internal readonly record struct Block(Vector3 Centre, Vector3 Size, Quaternion Rotation)
{
    /// <summary>
    /// The centre drops by half the depth, so the upper face stays level with the area: a depth of
    /// 2 lowers it by 1.
    /// </summary>
    public static Block Under(Area top, float depth) =>
        new(top.Centre + Vector3.Down * depth / 2f, new Vector3(top.Size.X, depth, top.Size.Y),
            Quaternion.FromHeading(top.Heading));

    public SceneObject AddTo(SceneObject parent)
    {
        SceneObject solid = parent.Child("Solid", Centre);
        solid.LocalRotation = Rotation;
        solid.Add(new BoxCollider { Size = Size });
        return solid;
    }
}
