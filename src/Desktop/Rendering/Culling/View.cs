namespace Windsock.Desktop.Rendering.Culling;

/// <summary>A camera's view for one draw: its projection, and the tests for what it can see.</summary>
internal sealed class View
{
    private readonly Vector3[] _inwards = new Vector3[4];

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the width and height of the view at a depth of one.</summary>
    public Vector2 Opening { get; private set; }

    /// <summary>The size of a pixel at a depth of one.</summary>
    public float PixelAngle { get; private set; }

    /// <summary>Drawn upside down, because a texture's first row is its top one.</summary>
    public bool Flipped { get; private set; }

    /// <summary>From an offset from the eye to clip space, with reversed depth and no far limit.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>Aims the view through the camera, turned by <paramref name="turn"/> degrees to the right about the vertical.</summary>
    public void Set(Camera camera, int width, int height, bool flipped, float turn = 0f)
    {
        (Camera, Flipped) = (camera, flipped);
        (Eye, Right, Up, Forward) = (camera.Owner.Position, camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        if (turn != 0f)
        {
            Quaternion round = Quaternion.FromHeading(turn);
            (Right, Up, Forward) = (round * Right, round * Up, round * Forward);
        }

        Opening = new Vector2((float)width / height, 1f) * MathF.Tan(camera.FieldOfView / 2f * Maths.ToRadians);
        PixelAngle = 2f * Opening.Y / height;

        Vector3 x = Right / Opening.X;
        Vector3 y = Up / (flipped ? -Opening.Y : Opening.Y);
        Projection = new Matrix4x4(
            x.X, y.X, 0f, Forward.X,
            x.Y, y.Y, 0f, Forward.Y,
            x.Z, y.Z, 0f, Forward.Z,
            0f, 0f, camera.NearPlane, 0f);
        _inwards[0] = Vector3.Normalize(Forward + x);
        _inwards[1] = Vector3.Normalize(Forward - x);
        _inwards[2] = Vector3.Normalize(Forward + y);
        _inwards[3] = Vector3.Normalize(Forward - y);
    }

    /// <summary>The distance up to which the visual is drawn; negative when the camera does not show its layer.</summary>
    public float ReachOf(Visual visual)
    {
        int layer = visual.Owner.Layer;
        if (!Layers.Holds(Camera.LayerMask, layer))
            return float.NegativeInfinity;
        float reach = MathF.Min(Camera.FarPlane, visual.MaxDistance);
        return Camera.LayerCullDistances[layer] is var limit and > 0f ? MathF.Min(reach, limit) : reach;
    }

    public bool Sees(Sphere sphere)
    {
        Vector3 offset = sphere.Centre - Eye;
        foreach (Vector3 inwards in _inwards)
        {
            if (Vector3.Dot(offset, inwards) < -sphere.Radius)
                return false;
        }

        return true;
    }

    public bool Sees(Bounds box)
    {
        Vector3 offset = box.Centre - Eye;
        Vector3 half = box.Size / 2f;
        foreach (Vector3 inwards in _inwards)
        {
            if (Vector3.Dot(offset, inwards) < -Vector3.Dot(half, Vector3.Abs(inwards)))
                return false;
        }

        return true;
    }

    public float DistanceTo(Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));
}
