/*
 * Walks the object trees of the signs and canvases and has each visible graphic draw itself. Alpha
 * and press drop pass down in a Style copied at each level, so siblings do not affect each other.
 * Enter loads the transform, style and resolution that the drawing methods read, so it must run
 * before a graphic draws or a mask is applied.
 */
namespace Windsock.Platform.Ui;

internal sealed partial class UiPainter
{
    private const float DisabledAlpha = 0.4f;

    /// <summary>Canvas units by which a pressed control sinks.</summary>
    private const float PressDrop = 2f;

    private readonly List<WorldCanvas> _signs = [];
    private float _canvasScale;
    private WorldCanvas? _sign;

    public void Paint(List<Canvas> canvases, List<WorldCanvas> signs)
    {
        DrawList.Clear();
        Clip.Restore(0);
        // Trimming waits until here, before anything is drawn, because it discards the pages that
        // this frame's entries will point to.
        _atlas.Trim();

        _signs.Clear();
        foreach (WorldCanvas sign in signs)
        {
            if (Camera.Main is { } camera && sign.Project(camera))
                _signs.Add(sign);
        }

        // Farthest first, since triangles blend in order: a sign at depth 12 is painted before one
        // at 3, and screen canvases go over both.
        _signs.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (WorldCanvas sign in _signs)
            Paint(sign);
        foreach (Canvas canvas in canvases)
            Paint(canvas);
    }

    private void Paint(Canvas canvas)
    {
        _sign = canvas as WorldCanvas;
        _depth = _sign?.Depth ?? 0f;
        _canvasScale = canvas.ScaleFactor;
        Paint(canvas.Owner, new Style(Alpha: 1f));
    }

    private void Paint(SceneObject node, Style style)
    {
        if (node.Find<Group>() is { Enabled: true } group)
            style = style with { Alpha = style.Alpha * group.Alpha };
        // Leaves out the whole subtree, and highlights in it do not advance meanwhile.
        if (style.Alpha <= 0f)
            return;

        float highlight = 0f;
        if (node.Find<Control>() is { Enabled: true } control)
        {
            // The easing moves on here, once each time the control is painted.
            highlight = control.EaseHighlight(Clock.UnscaledDelta);
            style = style with
            {
                Alpha = style.Alpha * (control.Interactable ? 1f : DisabledAlpha),
                Drop = style.Drop + (control is Button { IsPressed: true } ? PressDrop : 0f),
            };
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            // A highlight above 0 blends towards white in Style.Apply, so even a graphic with a
            // transparent colour must then be drawn.
            if (node.Components[i] is not Graphic { Enabled: true } graphic || (graphic.Color.A <= 0f && highlight <= 0f))
                continue;
            // The highlight goes to this object's own graphics and is not passed on to children,
            // unlike alpha and drop.
            if (Enter(node, style with { Highlight = highlight, Greyed = graphic.Greyed }))
                graphic.Draw(this);
        }

        PaintChildren(node, style);
    }

    private void PaintChildren(SceneObject node, Style style)
    {
        int outer = Clip.Count;
        // Applied after the object's own graphics, so it clips just the descendants. Enter is
        // needed again because the object may have drawn nothing, leaving another object's
        // transform in place.
        if (node.Find<Mask>() is { Enabled: true } mask && Enter(node, style))
            mask.Apply(this, node.Rect.LocalRect);

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (UiSystem.IsPartOfParent(node.Children[i]))
                Paint(node.Children[i], style);
        }

        // Lifts this mask before the next sibling is painted.
        Clip.Restore(outer);
    }

    /// <summary>Makes an object's space the one to draw in. False when it is scaled to nothing.</summary>
    private bool Enter(SceneObject node, Style style)
    {
        Matrix4x4 pose = _sign is null ? node.Matrix : node.Matrix * _sign.ToScreen;
        // The drop is in canvas units, so at a scale of 1.5 a drop of 2 moves the art by 3 pixels.
        _toScreen = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42 - style.Drop * _canvasScale);
        _style = style;

        // Art under an animated scale is painted in half-octave steps.
        float zoom = MathF.Max(float.Hypot(pose.M11, pose.M12), float.Hypot(pose.M21, pose.M22)) / _canvasScale;
        // The 0.3 lets art stretch slightly before the next step: zoom 1.1 still paints at 1,
        // while 1.2 paints at about 1.41. The clamp keeps the factor between 1/8 and 4, also when
        // the logarithm of a zero zoom is minus infinity.
        _resolution = _canvasScale * MathF.Pow(2f, Math.Clamp(MathF.Ceiling(2f * MathF.Log2(zoom) - 0.3f), -6f, 4f) / 2f);
        float misfit = MathF.Abs(pose.M11 - _resolution) + MathF.Abs(pose.M22 - _resolution) + MathF.Abs(pose.M12);
        _isExact = _sign is null && misfit < 1e-4f;
        return zoom > 1e-3f;
    }
}
