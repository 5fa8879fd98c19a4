namespace Windsock.Platform.Physics;

/// <summary>One direction at one point of a body, with the impulse applied along it so far in this step.</summary>
internal struct ImpulseAxis
{
    private readonly Vector3 _direction;
    private readonly Vector3 _lever;
    private readonly Vector3 _spinPerImpulse;
    private readonly float _speedPerImpulse;

    /// <param name="arm">From the centre of mass to the point.</param>
    public ImpulseAxis(Body body, Vector3 direction, Vector3 arm)
    {
        _direction = direction;
        _lever = Vector3.Cross(arm, direction);
        _spinPerImpulse = body.SpinFrom(_lever);
        _speedPerImpulse = 1f / body.Mass + Vector3.Dot(_lever, _spinPerImpulse);
    }

    public float Impulse { get; private set; }

    public readonly float Speed(Body body) => Vector3.Dot(body.Velocity, _direction) + Vector3.Dot(body.AngularVelocity, _lever);

    /// <summary>Pushes towards a speed, giving way by the softness for each unit of impulse, with the total kept within limits.</summary>
    public void Drive(Body body, float speed, float softness, float least, float most)
    {
        float wanted = Impulse + (speed - Speed(body) - softness * Impulse) / (_speedPerImpulse + softness);
        float change = Math.Clamp(wanted, least, most) - Impulse;
        Impulse += change;
        body.Push(_direction * (change / body.Mass), _spinPerImpulse * change);
    }
}
