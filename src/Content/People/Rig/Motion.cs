/*
 * Samples a pose function at evenly spaced phases, solves each pose into bone rotations, and
 * blends between neighbouring samples during play. For only binds these lookups to one skeleton's
 * joints, so many figures can share the solved frames.
 */
namespace Windsock.Content.People.Rig;

/// <summary>A movement that any figure can play. Its postures are solved once, on first use, and shared.</summary>
public sealed class Motion(float seconds, bool loop, Func<float, Pose> poseAt)
{
    private const int Steps = 64;

    /// <summary>
    /// One frame more than Steps, 65 in all, so that the frame after the last step exists.
    /// </summary>
    private readonly Lazy<(Vector3 Hips, Quaternion[] Turns)[]> _frames = new(() =>
        [.. Enumerable.Range(0, Steps + 1).Select(step => poseAt((float)step / Steps)).Select(pose => (pose.Hips, pose.Solve()))]);

    /// <summary>
    /// The pose ignores the phase, so the length of one second has no effect on the posture.
    /// </summary>
    public static Motion Held(Pose pose) => new(1f, loop: true, _ => pose);

    public Clip For(Skeleton skeleton)
    {
        Clip clip = new Clip(seconds) { Loop = loop }.Position(skeleton[Bone.Hips], HipsAt);
        foreach (Bone bone in Skeleton.Bones)
            clip.Rotation(skeleton[bone], phase => TurnAt(bone, phase));
        return clip;
    }

    private static (int Step, float Fraction) Locate(float phase)
    {
        // Phase 1 would give step 64, whose successor does not exist; the cap makes it step 63
        // with a fraction of 1, which is exactly the last frame.
        int step = Math.Min((int)(phase * Steps), Steps - 1);
        return (step, phase * Steps - step);
    }

    private Vector3 HipsAt(float phase)
    {
        var (step, fraction) = Locate(phase);
        return Vector3.Lerp(_frames.Value[step].Hips, _frames.Value[step + 1].Hips, fraction);
    }

    private Quaternion TurnAt(Bone bone, float phase)
    {
        var (step, fraction) = Locate(phase);
        return Quaternion.Lerp(_frames.Value[step].Turns[(int)bone], _frames.Value[step + 1].Turns[(int)bone], fraction);
    }
}
