using Windsock.Content.People.Rig;

namespace Windsock.Content.People.Motions;

/// <summary>The pilot in a vehicle, and on the way into and out of a car through its left door.</summary>
public static class Seated
{
    public const float GetInSeconds = 2.1f;
    public const float GetOutSeconds = 1.8f;

    /// <summary>A driver's hips as seen from where he stands beside the door, facing the way the car does.</summary>
    public static readonly Vector3 CarSeat = new(1.05f, 0.48f, 0.25f);

    /// <summary>The hips are at the origin.</summary>
    private static readonly Pose Sitting = new()
    {
        Hips = Vector3.Zero,
        HipsTurn = new(-20f, 0f, 0f),
        ChestTurn = new(10f, 0f, 0f),
        HeadTurn = new(9f, 0f, 0f),
        LeftFoot = new(-0.12f, -0.18f, 0.68f, -45f),
        RightFoot = new(0.12f, -0.18f, 0.7f, -45f),
    };

    private static readonly Pose Driving = AtWheel(0f);

    private static readonly Pose HandOnDoor = new()
    {
        Hips = new(0.02f, 0.87f, 0f),
        HipsTurn = new(4f, 25f, 0f),
        ChestTurn = new(10f, 25f, 0f),
        HeadTurn = new(15f, 10f, 0f),
        LeftHand = new(0.02f, 0.08f, 0.42f),
    };

    private static readonly Pose DoorPulled = new()
    {
        Hips = new(0.03f, 0.87f, -0.04f),
        HipsTurn = new(0f, 10f, 0f),
        ChestTurn = new(4f, 0f, 0f),
        HeadTurn = new(12f, 35f, 0f),
        LeftHand = new(-0.3f, 0.12f, 0.4f),
        RightFoot = new(0.24f, 0.12f, 0.12f, 10f),
    };

    /// <summary>Ducking under the roof with one leg inside.</summary>
    private static readonly Pose HalfIn = new()
    {
        Hips = new(0.52f, 0.58f, 0.14f),
        HipsTurn = new(8f, 0f, 10f),
        ChestTurn = new(30f, -10f, 4f),
        HeadTurn = new(5f, 15f, 0f),
        LeftHand = new(-0.42f, 0.32f, 0.36f),
        RightHand = new(0.42f, 0.25f, 0.38f),
        LeftFoot = new(0.2f, 0f, 0.3f),
        RightFoot = new(0.9f, 0.3f, 0.66f, -20f),
    };

    /// <summary>In the seat, with an arm out to the door.</summary>
    private static readonly Pose HoldingDoor = Driving with
    {
        ChestTurn = new(16f, -12f, 12f),
        HeadTurn = new(8f, -35f, -6f),
        LeftHand = new(-0.62f, 0.2f, 0.25f),
        LeftFoot = new(CarSeat + new Vector3(-0.25f, -0.1f, 0.5f), -20f),
    };

    private static readonly Pose Rising = new()
    {
        Hips = new(0.16f, 0.8f, 0.06f),
        ChestTurn = new(14f, -10f, 5f),
        HeadTurn = new(0f, -15f, 0f),
        LeftHand = new(-0.3f, 0.2f, 0.42f),
        RightFoot = new(0.32f, 0.16f, 0.2f, 15f),
    };

    public static Motion GetIn { get; } = new(GetInSeconds, loop: false, phase => Pose.Along(
        phase, (0f, Pose.Standing), (0.14f, HandOnDoor), (0.34f, DoorPulled), (0.58f, HalfIn), (0.79f, HoldingDoor), (1f, Driving)));

    public static Motion GetOut { get; } = new(GetOutSeconds, loop: false, phase => Pose.Along(
        phase, (0f, Driving), (0.15f, HoldingDoor), (0.4f, HalfIn), (0.62f, Rising), (0.82f, HandOnDoor), (1f, Pose.Standing)));

    /// <summary>Postures by the "Steering" parameter, with the hips at <see cref="CarSeat"/>.</summary>
    public static (float Steering, Motion Motion)[] Wheel { get; } = Across(AtWheel, 1f);

    /// <summary>Postures by the "Steering" parameter, with the hips at the root.</summary>
    public static (float Steering, Motion Motion)[] Stick { get; } = Across(AtStick, 0.5f);

    private static (float, Motion)[] Across(Func<float, Pose> pose, float limit) =>
        [(-limit, Motion.Held(pose(-1f))), (0f, Motion.Held(pose(0f))), (limit, Motion.Held(pose(1f)))];

    private static Pose AtWheel(float steer)
    {
        var hub = new Vector3(0f, 0.2f, 0.42f);
        Vector3 rim = Quaternion.FromEuler(0f, 0f, -55f * steer) * Vector3.Right * 0.17f;
        return Sitting.Moved(CarSeat) with { HeadTurn = new(9f, 14f * steer, 0f), LeftHand = hub - rim, RightHand = hub + rim };
    }

    private static Pose AtStick(float steer)
    {
        var grip = new Vector3(0.1f * steer, 0.17f, 0.4f);
        Vector3 apart = Quaternion.FromEuler(0f, 0f, -25f * steer) * Vector3.Right * 0.08f;
        return Sitting with { HeadTurn = new(9f, 14f * steer, -4f * steer), LeftHand = grip - apart, RightHand = grip + apart };
    }
}
