using System.Collections.Concurrent;
using Windsock.Content.People.Appearance;
using Windsock.Content.People.Motions;
using Windsock.Content.People.Rig;

namespace Windsock.Content.People;

/// <summary>Jointed people, about 1.77 m tall, who stand on their root object and face +z.</summary>
public static class Figures
{
    private static readonly ConcurrentDictionary<Look, Mesh[]> MeshesOfLook = [];

    private static readonly (string State, Motion Motion)[] Repertoire =
    [
        ("Idle", Gestures.Idle), ("Walk", Gait.Walk.Motion), ("Wave", Gestures.Wave), ("Lie", Gestures.Lie), ("Sit", Gestures.Sit),
        ("death", Gestures.Fall), ("waiting", Gestures.Waiting), ("phonelong", Gestures.Phone),
    ];

    /// <summary>
    /// A bystander whose root has an animator with the states "Idle", "Walk" (1.5 m/s), "Wave", "Lie", "Sit", "death", "waiting"
    /// and "phonelong". Give the people of a crowd different phases, so that they do not move as one.
    /// </summary>
    public static SceneObject Build(Look look, string state = "Idle", float phase = 0f)
    {
        var root = new SceneObject(look.Name);
        Skeleton skeleton = AddBody(root, look);
        Animator animator = root.Add(new Animator());
        foreach (var (name, motion) in Repertoire)
            animator.AddState(name, motion.For(skeleton));
        animator.Play(state, phase);
        animator.ApplyPose();
        return root;
    }

    /// <summary>Adds the joints and their meshes, without any animation.</summary>
    public static Skeleton AddBody(SceneObject root, Look look)
    {
        var skeleton = new Skeleton(root);
        Mesh[] meshes = MeshesOfLook.GetOrAdd(look, MakeMeshes);
        foreach (Bone bone in Skeleton.Bones)
            skeleton[bone].Add(new MeshRenderer(meshes[(int)bone]));
        return skeleton;
    }

    private static Mesh[] MakeMeshes(Look look)
    {
        Mesh[] arm = [Make(Limbs.AddArm), Make(Limbs.AddForearm)];
        Mesh[] leg = [Make(Limbs.AddThigh), Make(Limbs.AddShin), Make(Limbs.AddFoot)];
        return [Make(Limbs.AddHips), MeshBuilder.Make(mesh => new Torsos(mesh, look).Add()), Make(Heads.Add), .. arm, .. arm, .. leg, .. leg];

        Mesh Make(Action<MeshBuilder, Look> add) => MeshBuilder.Make(mesh => add(mesh, look));
    }
}
