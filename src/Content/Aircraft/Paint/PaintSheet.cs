using SkiaSharp;

namespace Windsock.Content.Aircraft;

/// <summary>
/// An aircraft's livery as two side views, left above right, which are projected onto its fuselage and fins.
/// The painters draw in metres: x is the station and y the height.
/// </summary>
internal sealed partial class PaintSheet
{
    private const int Width = 512;
    private const int ViewHeight = 160;

    private readonly Airframe _airframe;
    private readonly Livery _livery;

    /// <summary>The stations and heights that one view covers.</summary>
    private readonly Rect _view;

    public PaintSheet(Airframe airframe)
    {
        (_airframe, _livery) = (airframe, airframe.Livery);
        float margin = 0.02f * airframe.Length;
        float tail = MathF.Max(airframe.Length, -airframe.Fin.PointAt(1f, 1f).Z);
        float bottom = airframe.Bulges.Append(airframe.Body).Min(hull => hull.Nose.Y - hull.Height / 2f);
        _view = Rect.FromCorners(new Vector2(-margin, bottom - margin), new Vector2(tail + margin, airframe.Top + margin));
        // Painted when the device or a picture first wants it, and let go of after: two dozen liveries held on the processor
        // side took 15 MB, for aircraft that are mostly out of sight.
        Material = Material.Glossy with { Texture = Texture.Paint(Width, 2 * ViewHeight, Paint, keepsPixels: false) };
    }

    public Material Material { get; }

    /// <summary>The mesh with texture coordinates: each triangle shows the view of the side that it faces.</summary>
    public Mesh Project(Mesh mesh)
    {
        List<Vertex> vertices = [];
        Dictionary<(int Index, bool Right), int> placed = [];
        int[] indices = new int[mesh.Indices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            int first = i - i % 3;
            bool right = mesh.Indices[first..(first + 3)].Sum(index => mesh.Vertices[index].Normal.X) > 0f;
            if (placed.TryAdd((mesh.Indices[i], right), vertices.Count))
                vertices.Add(mesh.Vertices[mesh.Indices[i]] with { Uv = UvOf(mesh.Vertices[mesh.Indices[i]].Position, right) });
            indices[i] = placed[(mesh.Indices[i], right)];
        }

        return new Mesh([.. vertices], indices);
    }

    private Vector2 UvOf(Vector3 point, bool right) =>
        new((-point.Z - _view.X) / _view.Width, ((_view.Max.Y - point.Y) / _view.Height + (right ? 1f : 0f)) / 2f);

    private void Paint(SKCanvas canvas)
    {
        foreach (bool right in (bool[])[false, true])
        {
            canvas.Save();
            canvas.Translate(0f, right ? ViewHeight : 0f);
            canvas.ClipRect(SKRect.Create(Width, ViewHeight));
            canvas.Scale(Width / _view.Width, -ViewHeight / _view.Height);
            canvas.Translate(-_view.X, -_view.Max.Y);
            canvas.DrawColor(_livery.Base);
            PaintPattern(canvas);
            PaintFin(canvas);
            PaintPanes(canvas);
            PaintRows(canvas);
            PaintTitle(canvas, mirrored: right);
            canvas.Restore();
        }
    }

    private void PaintTitle(SKCanvas canvas, bool mirrored)
    {
        const float FontSize = 100f;
        var (station, y, size) = _livery.TitlePlace;
        if (_livery.Title.Length == 0)
            return;

        using SKFont font = Fonts.Create(FontSize);
        using SKPaint ink = Ink(Contrasts(_livery.Main) ? _livery.Main : _livery.Accent);
        float scale = size / (FontSize * Fonts.CapHeight);
        canvas.Translate(station, y - size / 2f);
        canvas.Scale(mirrored ? -scale : scale, -scale);
        canvas.DrawText(_livery.Title, 0f, 0f, SKTextAlign.Center, font, ink);

        bool Contrasts(Color color) => Vector4.Distance(color.ToVector(), _livery.Base.ToVector()) > 0.4f;
    }

    private static SKPaint Ink(Color color) => new() { Color = color, IsAntialias = true };

    private static SKPath Outline(IEnumerable<Vector2> points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: true);
        return path.Detach();
    }

    private static void Fill(SKCanvas canvas, Color color, params IEnumerable<Vector2> points)
    {
        using SKPath path = Outline(points);
        using SKPaint ink = Ink(color);
        canvas.DrawPath(path, ink);
    }

    /// <summary>The points of a line whose height is a function of x.</summary>
    private static IEnumerable<Vector2> Line(float from, float to, Func<float, float> heightAt) =>
        Enumerable.Range(0, 81).Select(i => float.Lerp(from, to, i / 80f)).Select(x => new Vector2(x, heightAt(x)));
}
