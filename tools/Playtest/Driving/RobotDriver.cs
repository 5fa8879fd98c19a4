using Windsock.Content.Island;

namespace Windsock.Playtest.Driving;

/// <summary>
/// Follows a line of points in a car with the arrow keys, slowing for bends and stopping at the end. It only reads the car.
/// </summary>
public sealed class RobotDriver(CarPhysics car, IReadOnlyList<Vector2> route)
{
    private const float TopSpeed = 36f;

    /// <summary>What it dares, in m/s².</summary>
    private const float Cornering = 6f, Braking = 6f;

    private const float StuckAfterSeconds = 12f;
    private const float PedalLagSeconds = 0.5f;

    private readonly Vector2[] _points = [.. route.Where((point, i) => i == 0 || point != route[i - 1])];
    private int _next = 1;
    private float _closest = float.MaxValue;

    /// <summary>The farthest it has strayed from the line, in metres.</summary>
    public float WorstOffset { get; private set; }

    /// <summary>The car's greatest lean, in degrees.</summary>
    public float WorstTilt { get; private set; }

    private Vector2 Position => car.Owner.Position.XZ;
    private float Speed => Vector3.Dot(car.thisRigidbody.Velocity, car.Owner.Forward);
    private bool IsAtEnd => _next == _points.Length - 1 && Vector2.Distance(Position, _points[^1]) < 6f;

    /// <summary>Drives the whole route, and stops at its end with the keys let go.</summary>
    public void Drive(Session session)
    {
        var keys = new SteeringKeys(session);
        float sinceProgress = 0f;
        while (!IsAtEnd || MathF.Abs(Speed) > 0.5f)
        {
            sinceProgress = Advance() ? 0f : sinceProgress + session.FrameSeconds;
            if (sinceProgress > StuckAfterSeconds || car.IsCrashed)
                throw new PlaytestException(
                    $"The car {(car.IsCrashed ? "sank" : "is stuck")} at {car.Owner.Position:F0}, heading for {_points[_next]:F0} at {Speed:F1} m/s.");
            keys.Steer(Steering(), Pedal());
            session.Frame();
        }

        keys.Release();
        session.RunUntil(() => Axes.Horizontal == 0f && Axes.Vertical == 0f, 1f);
    }

    /// <summary>The pedals are all or nothing, so the robot keeps its speed by pressing, coasting and braking.</summary>
    private float Pedal()
    {
        if (IsAtEnd)
            return Speed > 0.3f ? -1f : 0f;
        float gap = SafeSpeed() - Speed;
        return gap > 0.5f ? 1f : gap < -1.5f ? -1f : 0f;
    }

    private bool Advance()
    {
        int before = _next;
        while (_next < _points.Length - 1 && HasPassed(_next))
            _next++;

        // Progress is a point passed, or coming a metre nearer the next on a long leg.
        float distance = Vector2.Distance(Position, _points[_next]);
        bool nearer = distance < _closest - 1f;
        _closest = _next != before ? distance : nearer ? distance : _closest;

        float offset = Enumerable.Range(Math.Max(_next - 2, 1), Math.Min(_next, 3)).Min(DistanceToLeg);
        WorstOffset = MathF.Max(WorstOffset, offset);
        WorstTilt = MathF.Max(WorstTilt, Vector3.Angle(car.Owner.Up, Vector3.Up));
        return _next != before || nearer;
    }

    private bool HasPassed(int index) =>
        Vector2.Distance(Position, _points[index]) < 4f || Polyline.Along(_points[index - 1], _points[index], Position) >= 1f;

    private float DistanceToLeg(int end) => Vector2.Distance(
        Position, Vector2.Lerp(_points[end - 1], _points[end], Polyline.Along(_points[end - 1], _points[end], Position)));

    private float Steering()
    {
        float ahead = 4f + 0.4f * MathF.Abs(Speed);
        Vector2 aim = Vector2.Lerp(_points[_next - 1], _points[_next], Polyline.Along(_points[_next - 1], _points[_next], Position));
        for (int i = _next; i < _points.Length && ahead > 0f; i++)
        {
            float stride = MathF.Min(ahead, Vector2.Distance(aim, _points[i]));
            aim += (_points[i] - aim).Normalized * stride;
            ahead -= stride;
        }

        return Math.Clamp(Maths.AngleDifference(car.Owner.Euler.Y, (aim - Position).AtHeight(0f).Bearing) / 15f, -1f, 1f);
    }

    private float SafeSpeed()
    {
        const float Crawl = 4f;
        float safe = MathF.Abs(Steering()) < 1f ? TopSpeed : 2f * Crawl;
        for (int i = _next; i < Math.Min(_next + 15, _points.Length); i++)
        {
            float there = i == _points.Length - 1 ? 0f : BendSpeed(_points[i] - _points[i - 1], _points[i + 1] - _points[i]);
            // The pedal keys take a moment to ramp over, so the room ahead counts from where the car will be by then.
            float room = MathF.Max(0f, Vector2.Distance(Position, _points[i]) - 6f - PedalLagSeconds * MathF.Abs(Speed));
            safe = MathF.Min(safe, MathF.Sqrt(there * there + 2f * Braking * room));
        }

        return MathF.Max(safe, Crawl);
    }

    private static float BendSpeed(Vector2 into, Vector2 outOf)
    {
        float turn = Vector3.Angle(into.AtHeight(0f), outOf.AtHeight(0f)) * Maths.ToRadians;
        return MathF.Sqrt(Cornering * outOf.Length() / MathF.Max(turn, 1e-3f));
    }
}
