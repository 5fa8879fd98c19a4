namespace Windsock.Platform.Physics;

/// <summary>Where a wheel stands.</summary>
/// <param name="Force">The load on it in newtons.</param>
/// <param name="ForwardSlip">0 while it rolls; up to 1 when it spins and down to -1 when it is locked.</param>
/// <param name="SidewaysSlip">Its sideways speed as a share of its forward speed.</param>
public readonly record struct WheelHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Force, float ForwardSlip, float SidewaysSlip);
