/*
 * Builds the looping and one-shot motions of a figure that stays in place, each from a function
 * that turns a phase of 0 to 1 into a pose. Idle, Waiting and Phone start from AtEase, while Lie,
 * Sit and the end of Fall start from Lying, so a change to either base shows in each motion that
 * borrows it. Sway supplies the periodic part of the loops. The functions run when a motion is
 * first sampled, not when its property is set.
 */
using Windsock.Content.People.Rig;

namespace Windsock.Content.People.Motions;

/// <summary>What people do while they stay in one place.</summary>
public static class Gestures
{
    /// <summary>How far the injured man's script lowers him while he falls.</summary>
    private const float SinkDepth = 0.8f;

    /// <summary>
    /// Turning the hips by -90 about x lays him on his back. The wrists are in the chest's space
    /// and turn with him, but the feet are in the figure's space and have to be placed along z by
    /// hand. The right sole, 0.5 ahead, is well short of the 0.79 of thigh and shin, so that knee
    /// stays bent, while the left leg is nearly straight.
    /// </summary>
    private static readonly Pose Lying = new()
    {
        Hips = new(0f, 0.12f, 0f),
        HipsTurn = new(-90f, 0f, 0f),
        HeadTurn = new(8f, 0f, 0f),
        LeftHand = new(-0.36f, -0.1f, -0.04f),
        RightHand = new(0.36f, -0.1f, -0.04f),
        LeftFoot = new(-0.14f, 0.02f, 0.92f, -70f),
        RightFoot = new(0.12f, 0f, 0.5f, -10f),
    };

    /// <summary>
    /// AtEase cubes the sway of the head, which holds the gaze near the middle for longer: at a
    /// sway of 0.5 the head has turned 20 * 0.125 = 2.5 degrees, not 10.
    /// </summary>
    public static Motion Idle { get; } = new(7f, loop: true, AtEase);

    /// <summary>
    /// The wrist swings between x 0.27 and 0.53 twice a loop and dips as it goes out: at phase
    /// 0.125 the sway is 1, which puts it at x 0.53 and y 0.73. The left hand and the feet keep the
    /// defaults of Pose.
    /// </summary>
    public static Motion Wave { get; } = new(1.6f, loop: true, phase => new Pose
    {
        Hips = new(0.015f * Sway(phase, 2), Skeleton.HipHeight - 0.005f, 0f),
        ChestTurn = new(-4f, 0f, 5f - 2f * Sway(phase, 2)),
        HeadTurn = new(-12f, 0f, -4f),
        RightHand = new(0.4f + 0.13f * Sway(phase, 2), 0.76f - 0.03f * Sway(phase, 2), 0.1f),
    });

    /// <summary>Hands on the hips, looking about.</summary>
    public static Motion Waiting { get; } = new(8f, loop: true, phase => AtEase(phase) with
    {
        LeftHand = new(-0.22f, 0.02f, 0.03f),
        RightHand = new(0.22f, 0.02f, 0.03f),
    });

    /// <summary>
    /// The right wrist is fixed in the chest's space, beside the head, so it follows the sway that
    /// AtEase gives the body. The head turns by 10 degrees at most instead of the 20 of AtEase,
    /// since a wider turn would carry it away from the hand.
    /// </summary>
    public static Motion Phone { get; } = new(6f, loop: true, phase => AtEase(phase) with
    {
        HeadTurn = new(3f * Sway(phase, 5), 10f * Sway(phase, 1), -7f),
        RightHand = new(0.17f, 0.52f, 0.07f),
        LeftHand = new(-0.27f - 0.05f * Sway(phase, 2), 0.08f + 0.07f * Sway(phase, 3), 0.26f),
    });

    /// <summary>
    /// The added 1.5 keeps the chest's turn between 0 and 3 degrees, so it bends one way only.
    /// </summary>
    public static Motion Lie { get; } = new(4f, loop: true, phase => Lying with { ChestTurn = new(1.5f + 1.5f * Sway(phase, 1), 0f, 0f) });

    /// <summary>On the ground, leaning back on the hands.</summary>
    public static Motion Sit { get; } = new(8f, loop: true, phase => Lying with
    {
        HipsTurn = new(-35f, 0f, 0f),
        ChestTurn = new(12f + Sway(phase, 2), 0f, 0f),
        HeadTurn = new(10f, 25f * Sway(phase, 1), 0f),
        LeftHand = new(-0.28f, -0.1f, -0.18f),
        RightHand = new(0.28f, -0.1f, -0.18f),
    });

    /// <summary>Falls over backwards, and ends <see cref="SinkDepth"/> above the root.</summary>
    public static Motion Fall { get; } = new(1.15f, loop: false, phase => Pose.Along(
        phase,
        (0f, Pose.Standing),
        (1f, Lying.Moved(Vector3.Up * SinkDepth) with { LeftHand = new(-0.6f, 0.55f, -0.04f), RightHand = new(0.6f, 0.5f, -0.04f) })));

    /// <summary>Breathes, shifts the weight from foot to foot and looks left and right.</summary>
    private static Pose AtEase(float phase) => new()
    {
        Hips = new(0.018f * Sway(phase, 1), Skeleton.HipHeight - 0.003f + 0.003f * Sway(phase, 2), 0f),
        HipsTurn = new(0f, 0f, 1.5f * Sway(phase, 1)),
        ChestTurn = new(-1.2f * Sway(phase, 2), 3f * Sway(phase, 1), -2.5f * Sway(phase, 1)),
        HeadTurn = new(Sway(phase, 2), 20f * MathF.Pow(Sway(phase, 1), 3f), 0f),
    };

    /// <summary>
    /// The count is a whole number so that phases 0 and 1 give the same value and a loop closes
    /// without a jump.
    /// </summary>
    private static float Sway(float phase, int times) => MathF.Sin(phase * times * MathF.Tau);
}
