namespace Windsock.Platform.Effects;

/// <summary>A place a trail passed through, and the game time when it did.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);

/// <summary>A ribbon that its object leaves behind, facing the camera and fading with age. It ends at the object.</summary>
public sealed class Trail : Visual
{
    /// <summary>A longer move in one frame is a teleport, which leaves no ribbon.</summary>
    private const float LongestMove = 100f;

    private readonly List<TrailPoint> _points = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Seconds.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Metres between two recorded points.</summary>
    public float Spacing { get; set; } = 2f;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<TrailPoint> Points => _points;

    protected override void OnDisable()
    {
        base.OnDisable();
        _points.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (_points.Count > 0 && Clock.Time - _points[0].Time > Lifetime)
            _points.RemoveAt(0);

        float moved = _points.Count == 0 ? Spacing : Vector3.Distance(_points[^1].Position, Owner.Position);
        if (moved > LongestMove)
            _points.Clear();
        if (moved >= Spacing)
            _points.Add(new TrailPoint(Owner.Position, Clock.Time));
    }
}
