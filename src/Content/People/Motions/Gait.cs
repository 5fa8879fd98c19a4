using Windsock.Content.People.Rig;

namespace Windsock.Content.People.Motions;

/// <summary>
/// A walk or run at one speed. A foot that is down moves backwards at exactly that speed, so it stands still on the ground.
/// The left foot lands at phase 0 and the right at 0.5.
/// </summary>
/// <param name="Speed">Metres per second.</param>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Contact">The share of that time for which each foot is down.</param>
/// <param name="Lift">How high a foot is raised, in metres.</param>
/// <param name="Vigour">0 for a walk, 1 for a sprint.</param>
public sealed record Gait(float Speed, float Seconds, float Contact, float Lift, float Vigour)
{
    public static Gait Walk { get; } = new(1.5f, 0.86f, 0.55f, 0.08f, 0f);

    /// <summary>From barely moving to the pilot's top speed, close enough together to be blended without the feet sliding.</summary>
    public static IReadOnlyList<Gait> All { get; } =
    [
        new(0.15f, 1f, 0.6f, 0.015f, 0f),
        new(0.8f, 0.95f, 0.58f, 0.06f, 0f),
        Walk,
        new(2.5f, 0.72f, 0.4f, 0.17f, 0.35f),
        new(3.7f, 0.66f, 0.31f, 0.27f, 0.6f),
        new(5.3f, 0.62f, 0.245f, 0.36f, 0.85f),
        new(7f, 0.58f, 0.21f, 0.43f, 1f),
    ];

    public Motion Motion => field ??= new Motion(Seconds, loop: true, PoseAt);

    private float Stride => Speed * Seconds * Contact;

    /// <summary>How far the movements have grown from standing to a full walk.</summary>
    private float Scale => MathF.Min(Speed / Walk.Speed, 1f);

    private Pose PoseAt(float phase)
    {
        float leftLeads = MathF.Cos((phase + 0.1f * Vigour) * MathF.Tau);
        float overFoot = MathF.Cos((phase - Contact / 2f) * 2f * MathF.Tau);
        float twist = leftLeads * (5f + 5f * Vigour) * Scale;
        float lean = 2f * Scale + 13f * Vigour;

        // A walker is highest over the standing foot; a runner is lowest there.
        float height = Vigour > 0f ? -0.055f - 0.035f * Vigour * overFoot : (0.022f * overFoot - 0.03f) * Scale * Scale;
        return new Pose
        {
            Hips = new Vector3(0f, Skeleton.HipHeight + height, 0f),
            HipsTurn = new Vector3(lean / 2f, twist, 0f),
            ChestTurn = new Vector3(lean / 2f, -2.2f * twist, 0f),
            HeadTurn = new Vector3(-0.7f * lean, 1.1f * twist, 0f),
            LeftHand = Hand(Bone.LeftArm, -leftLeads),
            RightHand = Hand(Bone.RightArm, leftLeads),
            LeftFoot = Foot(-1f, phase),
            RightFoot = Foot(1f, Maths.Wrap(phase + 0.5f, 1f)),
        };
    }

    private Vector3 Hand(Bone arm, float forwards)
    {
        Vector3 shoulder = Skeleton.OffsetOf(arm);
        float swing = forwards * (22f * Scale + 28f * Vigour) - 6f - 10f * Vigour;
        float bend = Maths.Lerp(24f, 92f, Vigour * 1.6f) + 12f * forwards * Scale;
        Vector3 elbow = Quaternion.FromEuler(-swing, 0f, 0f) * Vector3.Down * Skeleton.ArmLength;
        Vector3 wrist = elbow + Quaternion.FromEuler(-swing - bend, 0f, 0f) * Vector3.Down * Skeleton.ForearmLength;
        return shoulder + wrist + Vector3.Right * Maths.Sign(shoulder.X) * (0.06f - 0.06f * Vigour * forwards);
    }

    private Foothold Foot(float side, float phase)
    {
        float x = side * (0.1f - 0.03f * Vigour);
        float landing = Stride * (0.46f - 0.08f * Vigour);
        float heelStrike = -16f * Scale * (1f - 0.7f * Vigour);
        float toeOff = 34f * Scale + 22f * Vigour;
        if (phase < Contact)
        {
            float down = phase / Contact;
            float roll = heelStrike * (1f - Maths.SmoothStep(0f, 0.25f, down)) + toeOff * Maths.SmoothStep(0.5f, 1.05f, down);
            return new Foothold(x, 0f, landing - Stride * down, roll);
        }

        // The foot trails on after leaving the ground, kicks up behind, and reaches a little past where it will land.
        float up = (phase - Contact) / (1f - Contact);
        float overshoot = MathF.Sin(up * MathF.Tau) * (0.04f * Scale + 0.2f * Vigour);
        float z = landing - Stride * (1f - Maths.SmoothStep(0f, 1f, up)) - overshoot;
        float y = Lift * MathF.Sin(MathF.Pow(up, 0.8f) * MathF.PI);
        float pitch = Maths.Lerp(toeOff, heelStrike, Maths.SmoothStep(0.1f, 0.9f, up)) + 40f * Vigour * MathF.Sin(up * MathF.PI) * (1f - up);
        return new Foothold(x, y, z, pitch);
    }
}
