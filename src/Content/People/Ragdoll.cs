/*
 * Gives each bone except the feet a body, a capsule and a BloodPart, and joins each to its
 * parent's body. The bodies start kinematic, so physics does not move the bones while the
 * animation does. Parts are added parents first, because a joint looks up the body of the parent
 * as it is added.
 */
using Windsock.Content.People.Rig;

namespace Windsock.Content.People;

/// <summary>The bodies and joints that take a figure over when it dies. The feet stay fixed to the shins.</summary>
internal static class Ragdoll
{
    public static void AddTo(Skeleton skeleton)
    {
        // The hips are the root of the chain and hang from nothing, hence no joint.
        Part(Bone.Hips, 12f, 0.13f, -0.14f, 0.14f, null);
        Part(Bone.Chest, 18f, 0.14f, 0.04f, 0.45f, new BallJoint { SwingLimit = 25f, TwistLimit = 25f });
        Part(Bone.Head, 6f, 0.15f, 0.03f, 0.35f, new BallJoint { SwingLimit = 35f, TwistLimit = 40f });
        foreach (Bone arm in (Bone[])[Bone.LeftArm, Bone.RightArm])
        {
            Part(arm, 4f, 0.06f, -Skeleton.ArmLength, 0.04f, new BallJoint { Axis = Vector3.Down, SwingLimit = 85f, TwistLimit = 40f });
            // Adding 1 reaches the forearm only because Bone lists a limb's parts in sequence.
            // Elbows flex about -x and knees about +x, as in Pose, so the wide side of the hinge
            // range is negative here and positive for the shin.
            Part(arm + 1, 3f, 0.055f, -Skeleton.ForearmLength - 0.08f, 0f, new HingeJoint { MinAngle = -80f, MaxAngle = 25f });
        }

        foreach (Bone thigh in (Bone[])[Bone.LeftThigh, Bone.RightThigh])
        {
            Part(thigh, 8f, 0.085f, -Skeleton.ThighLength, 0f, new BallJoint { Axis = Vector3.Down, SwingLimit = 60f });
            Part(thigh + 1, 6f, 0.08f, -Skeleton.ShinLength - 0.06f, 0f, new HingeJoint { MinAngle = -10f, MaxAngle = 110f });
        }

        void Part(Bone bone, float mass, float radius, float bottom, float top, Joint? joint)
        {
            SceneObject part = skeleton[bone];
            part.Add(new Body { Mass = mass, IsKinematic = true, AngularDrag = 1f, Friction = 0.8f });
            // Bottom and top are heights along the bone's own y: for an upper arm, -0.27 and 0.04
            // give a height of 0.31 and a centre at -0.115.
            part.Add(new CapsuleCollider { Radius = radius, Height = top - bottom, Center = Vector3.Up * (top + bottom) / 2f });
            part.Add(new BloodPart());
            if (joint is not null && Skeleton.ParentOf(bone) is { } parent)
                part.Add(joint).Connected = skeleton[parent].Get<Body>();
        }
    }
}
