namespace Windsock.Platform.Ui;

/// <summary>
/// A sign in the 3D world, of the size <see cref="UiRect.SizeDelta"/>, with its pivot at its object's position. It always
/// faces the main camera, is drawn under the screen's canvases, and takes no input.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const float NearestDepth = 1f;

    /// <summary>Multiplied by the object's own scale.</summary>
    public float MetresPerUnit { get; set; } = 0.02f;

    /// <summary>Limits to its size on screen, as multiples of the size it would have on a screen canvas.</summary>
    public float MinScale { get; set; }

    public float MaxScale { get; set; } = 1.5f;

    /// <summary>Metres in front of the camera, as of the last <see cref="Project"/>.</summary>
    internal float Depth { get; private set; }

    /// <summary>From world space to pixels, as of the last <see cref="Project"/>.</summary>
    internal Matrix4x4 ToScreen { get; private set; }

    /// <summary>False when the sign is behind the camera or has no size.</summary>
    internal bool Project(Camera camera)
    {
        Vector3 point = camera.WorldToScreen(Owner.Position);
        Depth = point.Z;
        if (Depth < NearestDepth || !Matrix4x4.Invert(Owner.Matrix, out Matrix4x4 toLocal))
            return false;

        float pixelsPerMetre = App.Display.Height / 2f / MathF.Tan(camera.FieldOfView / 2f * Maths.ToRadians) / Depth;
        float scale = Math.Clamp(pixelsPerMetre * MetresPerUnit * Owner.Scale.Y, MinScale * ScaleFactor, MaxScale * ScaleFactor);
        ToScreen = toLocal * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(point.X, point.Y, 0f);
        return true;
    }

    internal override void Refresh(UiRect? parent) => Resize(SizeDelta);
}
