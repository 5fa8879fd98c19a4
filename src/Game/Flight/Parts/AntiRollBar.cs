namespace Windsock.Game.Flight;

/// <summary>Keeps a rolling vehicle upright by evening out the suspension of one axle.</summary>
public sealed class AntiRollBar : Component
{
    public WheelCollider WheelL = null!;
    public WheelCollider WheelR = null!;

    /// <summary>Newtons when one wheel is fully in and the other fully out.</summary>
    public float AntiRoll = 5000f;

    private Body carRigidBody = null!;

    protected override void OnFirstFrame() => carRigidBody = Owner.Get<Body>();

    protected override void OnFixedStep()
    {
        float force = (Travel(WheelL) - Travel(WheelR)) * AntiRoll;
        Push(WheelL, -force);
        Push(WheelR, force);
    }

    /// <summary>0 fully compressed, 1 fully extended.</summary>
    private static float Travel(WheelCollider wheel) => wheel.GetGroundHit(out WheelHit hit)
        ? (-wheel.Owner.PointToLocal(hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance
        : 1f;

    private void Push(WheelCollider wheel, float force)
    {
        if (wheel.IsGrounded)
            carRigidBody.AddForceAt(wheel.Owner.Up * force, wheel.Owner.Position);
    }
}
