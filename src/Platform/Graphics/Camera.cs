namespace Windsock.Platform.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera marked <see cref="IsMain"/>, which is also where sounds are heard from.</summary>
    public static Camera? Main
    {
        get
        {
            IReadOnlyList<Camera> cameras = Runtime.Current.Stage.Visuals.Cameras;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain)
                    return cameras[i];
            }

            return null;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55f;

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 9000f;

    /// <summary>Cameras are drawn in rising order, so the highest ends up on top.</summary>
    public int Order { get; set; }

    public int LayerMask { get; set; } = Layers.All;

    /// <summary>Per layer, the distance beyond which nothing is drawn; 0 means the far plane.</summary>
    public float[] LayerCullDistances { get; } = new float[Layers.Count];

    /// <summary>Drawn behind everything instead of the sky. A transparent one lets the earlier cameras show through.</summary>
    public Color? Background { get; set; }

    /// <summary>A texture to draw into instead of the window.</summary>
    public Texture? Target
    {
        get;
        set
        {
            field = value;
            value?.IsDrawnInto = true;
        }
    }

    private Vector2 ViewSize => Target is null ? App.Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Pixels per unit of sideways offset at a depth of one.</summary>
    private float FocalLength => ViewSize.Y / 2f / MathF.Tan(FieldOfView / 2f * Maths.ToRadians);

    /// <summary>Pixels from the bottom left in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Owner.DirectionToLocal(point - Owner.Position);
        return new Vector3(ViewSize / 2f + local.XY * FocalLength / local.Z, local.Z);
    }

    /// <summary>The world direction from the camera through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel) =>
        Owner.DirectionToWorld(Vector3.Normalize(new Vector3(pixel - ViewSize / 2f, FocalLength)));

    protected override void OnEnable() => Runtime.Current.Stage.Visuals.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Visuals.Remove(this);
}
