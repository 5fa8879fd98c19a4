/*
 * Holds the proportions shared by all figures and creates one figure's joints as a tree of scene
 * objects. The static tables serve Pose and Ragdoll without any figure, while the indexer gives
 * the joints of this one.
 */
namespace Windsock.Content.People.Rig;

/// <summary>The joints of one figure. At rest it stands on its root, faces +z, and every limb hangs along -y. Metres.</summary>
public sealed class Skeleton
{
    /// <summary>
    /// The thighs start 0.04 lower, at 0.86, and a flat foot's ankle is at 0.08. That leaves 0.78
    /// for a leg of 0.79, so a standing knee keeps a slight bend.
    /// </summary>
    public const float HipHeight = 0.9f;
    public const float ThighLength = 0.4f;
    public const float ShinLength = 0.39f;
    public const float AnkleHeight = 0.08f;
    public const float ArmLength = 0.27f;
    public const float ForearmLength = 0.25f;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>
    /// Rows are found by the number of the bone, so they must stay in the order of the Bone enum.
    /// Offsets are measured from the parent's joint.
    /// </summary>
    private static readonly (Bone? Parent, Vector3 Offset)[] Layout =
    [
        (null, new(0f, HipHeight, 0f)),
        (Bone.Hips, new(0f, 0.08f, 0f)),
        (Bone.Chest, new(0f, 0.45f, 0f)),
        (Bone.Chest, new(-0.205f, 0.365f, 0f)),
        (Bone.LeftArm, new(0f, -ArmLength, 0f)),
        (Bone.Chest, new(0.205f, 0.365f, 0f)),
        (Bone.RightArm, new(0f, -ArmLength, 0f)),
        (Bone.Hips, new(-0.09f, -0.04f, 0f)),
        (Bone.LeftThigh, new(0f, -ThighLength, 0f)),
        (Bone.LeftShin, new(0f, -ShinLength, 0f)),
        (Bone.Hips, new(0.09f, -0.04f, 0f)),
        (Bone.RightThigh, new(0f, -ThighLength, 0f)),
        (Bone.RightShin, new(0f, -ShinLength, 0f)),
    ];

    private readonly SceneObject[] _joints = new SceneObject[Bones.Length];

    /// <summary>Adds the joints below the root, each named after its <see cref="Bone"/>.</summary>
    public Skeleton(SceneObject root)
    {
        // A joint is made as a child of its parent's joint, which must already be in the array;
        // this works because Bone lists parents first.
        foreach (Bone bone in Bones)
            _joints[(int)bone] = (ParentOf(bone) is { } parent ? this[parent] : root).Child(bone.ToString(), OffsetOf(bone));
    }

    public SceneObject this[Bone bone] => _joints[(int)bone];

    public static Bone? ParentOf(Bone bone) => Layout[(int)bone].Parent;

    public static Vector3 OffsetOf(Bone bone) => Layout[(int)bone].Offset;
}
