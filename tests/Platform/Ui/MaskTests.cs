/*
 * Checks that a sprite's paint callback runs only if its image shows through the mask. The window
 * reaches 50 from its centre and the row 20 from its own: a shift of 60 leaves 40 to 50 visible,
 * while 80 starts at 60, outside.
 */
using SkiaSharp;

namespace Windsock.Tests.Platform.Ui;

public sealed class MaskTests : IDisposable
{
    private readonly Session _session = new();
    private readonly SceneObject _window;
    private int _paints;

    public MaskTests()
    {
        SceneObject canvas = Scene.Spawn(new SceneObject().Add(new Canvas()).Owner).Box("Canvas");
        _window = canvas.Box("Window").Sized(100f, 100f);
        _window.Add(new Mask());
    }

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(60f, 1)]
    [InlineData(80f, 0)]
    [InlineData(-75f, 0)]
    public void Art_is_painted_only_where_some_of_it_shows(float shift, int paints)
    {
        var art = new Sprite(10f, 10f, canvas =>
        {
            _paints++;
            canvas.Clear(SKColors.White);
        });
        _window.Box("Row").At(Anchor.Centre, 0f, shift, 80f, 40f).Add(new Image { Sprite = art });
        _session.Frame();

        bool isDrawn = _session.Runtime.Ui.BuildDrawList().Vertices.Length > 0;
        // Nothing else here has art, so any vertices belong to the row.
        Assert.Equal((paints, paints > 0), (_paints, isDrawn));
    }
}
