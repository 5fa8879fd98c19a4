using Jitter2.Dynamics.Constraints;

namespace Windsock.Platform.Physics;

/// <summary>A knee, elbow or ladder rung: it turns about one axis only.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>In degrees about the axis, with the sign of <c>Quaternion.FromAxisAngle</c>.</summary>
    public float MinAngle { get; init; } = -180f;

    public float MaxAngle { get; init; } = 180f;

    private protected override void Limit(Quaternion rotation) =>
        Constrain<HingeAngle>().Initialize(rotation * Axis.Normalized, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
