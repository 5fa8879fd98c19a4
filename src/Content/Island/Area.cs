namespace Windsock.Content.Island;

/// <summary>A level rectangle, <c>Size.X</c> wide and <c>Size.Y</c> long, whose length runs along the heading.</summary>
public readonly record struct Area(Vector3 Centre, Vector2 Size, float Heading = 0f)
{
    private readonly Vector2 _forward = Vector3.FromBearing(Heading).XZ;

    public Vector3 Direction => _forward.AtHeight(0f);

    /// <summary>Clockwise from above, starting at the near left.</summary>
    public Vector3[] Corners =>
        [At(-Size.X / 2f, -Size.Y / 2f), At(-Size.X / 2f, Size.Y / 2f), At(Size.X / 2f, Size.Y / 2f),
            At(Size.X / 2f, -Size.Y / 2f)];

    /// <summary>The rectangle between two meridians and two parallels.</summary>
    public static Area Spanning(float west, float east, float south, float north, float height) =>
        new(new Vector3((west + east) / 2f, height, (south + north) / 2f), new Vector2(east - west, north - south));

    public Vector3 At(float right, float along) =>
        Centre + (new Vector2(_forward.Y, -_forward.X) * right + _forward * along).AtHeight(0f);

    /// <summary>A map point as (right, along) from the centre.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        float x = point.X - Centre.X, z = point.Y - Centre.Z;
        return new Vector2(x * _forward.Y - z * _forward.X, x * _forward.X + z * _forward.Y);
    }

    /// <summary>From a map point to the rectangle; 0 inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Abs(ToLocal(point)) - Size / 2f, Vector2.Zero).Length();

    public bool Contains(Vector2 point) => DistanceTo(point) == 0f;

    public Area Grown(float margin) => this with { Size = Size + new Vector2(2f * margin) };
}
