namespace Windsock.Content.People.Rig;

/// <summary>
/// A posture, given by where the hands and feet are; elbows and knees follow. Hips and feet are in the figure's space,
/// the wrists in the chest's. Turns are Euler angles on top of the parent's. The default stands at ease.
/// </summary>
public sealed record Pose
{
    public static Pose Standing { get; } = new();

    public Vector3 Hips { get; init; } = new(0f, Skeleton.HipHeight, 0f);
    public Vector3 HipsTurn { get; init; }
    public Vector3 ChestTurn { get; init; }
    public Vector3 HeadTurn { get; init; }
    public Vector3 LeftHand { get; init; } = new(-0.27f, -0.14f, 0.04f);
    public Vector3 RightHand { get; init; } = new(0.27f, -0.14f, 0.04f);
    public Foothold LeftFoot { get; init; } = new(-0.11f, 0f, 0f);
    public Foothold RightFoot { get; init; } = new(0.11f, 0f, 0f);

    /// <summary>The same posture somewhere else.</summary>
    public Pose Moved(Vector3 by) => this with
    {
        Hips = Hips + by,
        LeftFoot = LeftFoot with { Sole = LeftFoot.Sole + by },
        RightFoot = RightFoot with { Sole = RightFoot.Sole + by },
    };

    /// <summary>The posture at a phase of a run of keys, easing in and out of each.</summary>
    public static Pose Along(float phase, params (float Phase, Pose Pose)[] keys)
    {
        int next = Math.Max(Array.FindIndex(keys, key => key.Phase >= phase), 1);
        var (from, to) = (keys[next - 1], keys[next]);
        return Lerp(from.Pose, to.Pose, Maths.SmoothStep(from.Phase, to.Phase, phase));
    }

    public static Pose Lerp(Pose a, Pose b, float t) => new()
    {
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        HipsTurn = Vector3.Lerp(a.HipsTurn, b.HipsTurn, t),
        ChestTurn = Vector3.Lerp(a.ChestTurn, b.ChestTurn, t),
        HeadTurn = Vector3.Lerp(a.HeadTurn, b.HeadTurn, t),
        LeftHand = Vector3.Lerp(a.LeftHand, b.LeftHand, t),
        RightHand = Vector3.Lerp(a.RightHand, b.RightHand, t),
        LeftFoot = Foothold.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Foothold.Lerp(a.RightFoot, b.RightFoot, t),
    };

    /// <summary>Each bone's local rotation, by <see cref="Bone"/>.</summary>
    public Quaternion[] Solve()
    {
        var turns = new Quaternion[Skeleton.Bones.Length];
        turns[(int)Bone.Hips] = Quaternion.FromEuler(HipsTurn);
        turns[(int)Bone.Chest] = Quaternion.FromEuler(ChestTurn);
        turns[(int)Bone.Head] = Quaternion.FromEuler(HeadTurn);
        SolveArm(turns, Bone.LeftArm, LeftHand);
        SolveArm(turns, Bone.RightArm, RightHand);
        SolveLeg(turns, Bone.LeftThigh, LeftFoot);
        SolveLeg(turns, Bone.RightThigh, RightFoot);
        return turns;
    }

    private static void SolveArm(Quaternion[] turns, Bone arm, Vector3 wrist)
    {
        Vector3 shoulder = Skeleton.OffsetOf(arm);
        var elbowTowards = new Vector3(MathF.CopySign(0.4f, shoulder.X), -0.6f, -0.7f);
        (turns[(int)arm], turns[(int)arm + 1]) =
            Reach(wrist - shoulder, Skeleton.ArmLength, Skeleton.ForearmLength, elbowTowards, flexion: -1f);
    }

    private void SolveLeg(Quaternion[] turns, Bone thigh, Foothold foot)
    {
        Quaternion toHips = turns[(int)Bone.Hips].Inverted;
        Vector3 ankle = toHips * (foot.Ankle - Hips) - Skeleton.OffsetOf(thigh);
        Vector3 kneeTowards = Vector3.Cross(ankle, Vector3.Right);
        var (upper, lower) = Reach(ankle, Skeleton.ThighLength, Skeleton.ShinLength, kneeTowards, flexion: 1f);
        turns[(int)thigh] = upper;
        turns[(int)thigh + 1] = lower;
        turns[(int)thigh + 2] = (upper * lower).Inverted * toHips * Quaternion.FromEuler(foot.Pitch, HipsTurn.Y / 2f, 0f);
    }

    /// <summary>Bends a limb of two bones so that it ends at the target. A knee flexes by +x (1), an elbow by -x (-1).</summary>
    private static (Quaternion Upper, Quaternion Lower) Reach(Vector3 target, float upper, float lower, Vector3 towards, float flexion)
    {
        float span = Math.Clamp(target.Length(), 0.05f, upper + lower - 0.001f);
        Vector3 along = target.Normalized;
        Vector3 outwards = (towards - along * Vector3.Dot(towards, along)).Normalized;
        float atRoot = AngleBetween(upper, span, lower);
        float atJoint = AngleBetween(upper, lower, span);
        return (
            Quaternion.Looking(outwards * flexion, -along) * Quaternion.FromEuler(-atRoot * flexion, 0f, 0f),
            Quaternion.FromEuler((180f - atJoint) * flexion, 0f, 0f));

        static float AngleBetween(float a, float b, float opposite) =>
            MathF.Acos((a * a + b * b - opposite * opposite) / (2f * a * b)) * Maths.ToDegrees;
    }
}
