namespace Windsock.Platform.Ui;

/// <summary>Lays out the running canvases, routes input to them and turns them into triangles.</summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<WorldCanvas> _signs = [];
    private UiPainter? _painter;
    private Vector2 _windowSize;

    public UiSystem() => _shortcuts = new ShortcutRouter(_canvases);

    /// <summary>The interface as it is now. Nothing is painted unless this is called.</summary>
    public UiDrawList BuildDrawList()
    {
        _painter ??= new UiPainter();
        _painter.Paint(_canvases, _signs);
        return _painter.DrawList;
    }

    /// <summary>Whether a walk over a canvas goes into this child: a nested canvas has its own turn.</summary>
    internal static bool IsPartOfParent(SceneObject child) => child.Active && child.Find<Canvas>() is null;

    internal void Add(Canvas canvas)
    {
        if (canvas is WorldCanvas sign)
            _signs.Add(sign);
        else
            _canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas)
    {
        if (canvas is WorldCanvas sign)
            _signs.Remove(sign);
        else
            _canvases.Remove(canvas);
    }

    internal void Layout()
    {
        _windowSize = App.Display.Size;
        SortCanvases();
        foreach (Canvas canvas in _canvases)
            canvas.LayOut();
        foreach (WorldCanvas sign in _signs)
            sign.LayOut();
    }

    /// <summary>An insertion sort, because equal orders must stay in the order they were shown in.</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            for (int j = i; j > 0 && _canvases[j - 1].SortOrder > _canvases[j].SortOrder; j--)
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
        }
    }
}
