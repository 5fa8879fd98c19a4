using Jitter2.Dynamics.Constraints;

namespace Windsock.Platform.Physics;

/// <summary>A shoulder, hip or neck: its axis swings within a cone and twists a little.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Along the limb, in the object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The cone's half angle in degrees.</summary>
    public float SwingLimit { get; init; } = 45f;

    /// <summary>In degrees either way.</summary>
    public float TwistLimit { get; init; } = 20f;

    private protected override void Limit(Quaternion rotation)
    {
        Vector3 axis = rotation * Axis.Normalized;
        Constrain<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0f, SwingLimit));
        Constrain<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
