using Jitter2;

namespace Windsock.Platform.Physics;

/// <summary>
/// The scene's physics. The library solves contacts and joints and tests convex shapes; which colliders meet is decided here,
/// starting from the few that move, so that the thousands that stand still cost nothing per step.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private const int SubstepsWithJoints = 4;

    private readonly int[] _ignoredLayers = new int[Layers.Count];
    private readonly List<Body> _moving = [];
    private readonly ContactFinder _contacts;
    private readonly TriggerTracker _triggers;

    public PhysicsWorld()
    {
        Solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            SolverIterations = (10, 4),
            Gravity = Gravity,
        };
        Solver.NullBody.Friction = 0f;
        _contacts = new ContactFinder(this);
        _triggers = new TriggerTracker(this);
    }

    /// <summary>In m/s².</summary>
    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    internal World Solver { get; }
    internal ColliderIndex Index { get; } = new();
    internal List<Joint> Joints { get; } = [];

    /// <summary>Switches contacts and triggers between two layers off (true) or on again.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true)
    {
        int[] ignored = Runtime.Current.Physics._ignoredLayers;
        ignored[first] = ignore ? ignored[first] | 1 << second : ignored[first] & ~(1 << second);
        ignored[second] = ignore ? ignored[second] | 1 << first : ignored[second] & ~(1 << first);
    }

    public void Dispose() => Solver.Dispose();

    internal int LayersMeeting(int layer) => ~_ignoredLayers[layer];

    internal bool CanMeet(Collider first, Collider second) =>
        first != second
        && Layers.Holds(LayersMeeting(first.Owner.Layer), second.Owner.Layer)
        && (first.Body is null || first.Body.Assembly != second.Body?.Assembly);

    internal void SetMoving(Body body, bool moves)
    {
        _moving.Remove(body);
        if (moves)
            _moving.Add(body);
    }

    internal void Step()
    {
        if (_moving.Count > 0)
            MoveBodies();
        _triggers.Update();
        _contacts.Report();
        _triggers.Report();
    }

    private void MoveBodies()
    {
        bool anyLinked = false;
        foreach (Joint joint in Joints)
            anyLinked |= joint.BeginStep();
        SortParentsFirst();
        foreach (Body body in _moving)
            body.BeginStep(Gravity);
        _contacts.Find(_moving);

        Solver.SubstepCount = anyLinked ? SubstepsWithJoints : 1;
        Solver.Step(Clock.FixedDelta, multiThread: false);
        _contacts.Withdraw();

        foreach (Body body in _moving)
            body.EndStep();
        foreach (Body body in _moving)
        {
            foreach (WheelCollider wheel in body.Wheels)
                wheel.FindGround();
        }
    }

    /// <summary>Moving an object moves its children, so a ragdoll's limbs are posed after its trunk.</summary>
    private void SortParentsFirst()
    {
        for (int i = 1; i < _moving.Count; i++)
        {
            for (int j = i; j > 0 && _moving[j].TreeDepth < _moving[j - 1].TreeDepth; j--)
                (_moving[j], _moving[j - 1]) = (_moving[j - 1], _moving[j]);
        }
    }
}
