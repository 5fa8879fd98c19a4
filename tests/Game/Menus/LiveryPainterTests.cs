/*
 * Plays the garage's livery painter through the mouse, keys and buttons, then checks the brushes,
 * the saved picture, the colour wheel, the view and the leave dialog. A LiveryPainter turns points
 * on the aircraft into pointer actions, while Painter gives the game's own TexturePainter for
 * inspection. Brushes wait in allBrushes, where they can be undone, until a save bakes them into
 * the canvas texture. To know which pixel a stroke should have coloured, TexelUnder casts the same
 * ray the pointer would.
 */
using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Scenes;

namespace Windsock.Tests.Game.Menus;

/// <summary>The livery painter in the garage scene, driven with the mouse as a player drives it.</summary>
public sealed class LiveryPainterTests : IDisposable
{
    /// <summary>
    /// Points on the aircraft, not on the screen. The stroke's middle, (0, 0.325, -0.5), is the
    /// spot sampled later, well away from the decal.
    /// </summary>
    private static readonly Vector3 StrokeFrom = new(0f, 0.35f, 1.2f);
    private static readonly Vector3 StrokeTo = new(0f, 0.3f, -2.2f);
    private static readonly Vector3 DecalAt = new(0f, 0.1f, -1.2f);

    private readonly Session _session = Session.In("Garage");
    private readonly LiveryPainter _painter;

    public LiveryPainterTests()
    {
        _session.Run(1f);
        _painter = new LiveryPainter(_session);
    }

    /// <summary>
    /// Single throws unless the scene holds exactly one painter.
    /// </summary>
    private static TexturePainter Painter => Scene.FindAll<TexturePainter>().Single();
    private string SavedPath => Path.Combine(_session.DataFolder, GarageScene.LiveryFile);

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_stroke_and_a_decal_are_saved_where_the_pointer_was_and_an_undone_stroke_is_not()
    {
        Vector2 strokeTexel = TexelUnder(Vector3.Lerp(StrokeFrom, StrokeTo, 0.5f));
        Vector2 decalTexel = TexelUnder(DecalAt);
        Vector2 undoneTexel = TexelUnder(new Vector3(0f, -0.1f, 0f));
        // Read before any painting, as the colour that must be back once the stroke over it is
        // undone.
        uint before = Painter.canvasTexture.Pixels[Index(undoneTexel)];

        _painter.Stroke(StrokeFrom, StrokeTo);
        _session.Click("Star");
        _painter.Stamp(DecalAt);
        _painter.Stroke(new Vector3(0f, -0.1f, 1f), new Vector3(0f, -0.1f, -1f));
        int placed = Painter.allBrushes.Count;
        _session.Press(Key.Z);
        // One key press must take back a whole stroke, which consists of several brushes. At least
        // two go, and at least two stay: the first stroke and the star.
        Assert.InRange(Painter.allBrushes.Count, 2, placed - 2);
        // With the decal last again, nothing of the second stroke is left.
        Assert.True(Painter.allBrushes[^1].isDecal);

        _session.Click("Save");
        Assert.True(_session.Shows("The picture is in " + SavedPath));
        using SKBitmap saved = SKBitmap.Decode(SavedPath);
        Assert.Equal((GarageScene.CanvasPixels, GarageScene.CanvasPixels), (saved.Width, saved.Height));
        Assert.True(IsNear(saved.GetPixel((int)strokeTexel.X, (int)strokeTexel.Y), Painter.brushColor), "the stroke");
        Assert.True(IsNear(saved.GetPixel((int)decalTexel.X, (int)decalTexel.Y), Palette.Yellow), "the star");
        Assert.True(IsNear(saved.GetPixel((int)undoneTexel.X, (int)undoneTexel.Y), Color.FromPacked(before)), "the undone stroke");
        // Saving bakes the brushes into the texture, so none may remain as objects.
        Assert.Empty(Painter.brushContainer.Children);
    }

    [Fact]
    public void What_was_baked_cannot_be_undone_and_the_bake_pauses_painting()
    {
        _painter.Stroke(StrokeFrom, StrokeTo);
        Painter.SaveTexture(false);
        _session.Press(Key.Z);
        Assert.Empty(Painter.allBrushes);

        // Clicked straight after the bake, this must paint nothing; the same click 0.2 s later
        // must work.
        _session.Click(LiveryPainter.OnScreen(DecalAt));
        Assert.Empty(Painter.allBrushes);
        _session.Run(0.2f);
        _session.Click(LiveryPainter.OnScreen(DecalAt));
        Assert.NotEmpty(Painter.allBrushes);
    }

    [Fact]
    public void Turning_or_resizing_changes_the_last_decal()
    {
        _session.Click("Heart");
        _painter.Stamp(DecalAt);
        _painter.Stamp(StrokeFrom);
        Painter.SetDecalRotation(90f);
        Painter.SetDecalSize(0.8f);

        SceneObject[] decals = [.. Painter.allBrushes.Select(brush => brush.tBrush)];
        Assert.Equal((0f, 0.1f), (decals[0].LocalEuler.Z, decals[0].LocalScale.X));
        // Only the latest decal changes. Turning by 90 shows as 270, the same angle counted the
        // other way round, and a size of 0.8 gives a scale of 0.2.
        Assert.Equal((270f, 0.2f), (decals[1].LocalEuler.Z, decals[1].LocalScale.X), new ToleranceComparer());
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_reported_and_leaves_the_earlier_file()
    {
        File.WriteAllBytes(SavedPath, [1, 2, 3]);
        // A directory with something in it occupies the name ending in .new, so no file can be
        // written there. The save has to fail, and the three bytes already at SavedPath must
        // survive.
        Directory.CreateDirectory(SavedPath + ".new/blocked");
        _painter.Stroke(StrokeFrom, StrokeTo);

        Assert.False(Painter.SaveTextureOnHDD(SavedPath));
        Assert.True(_session.Shows("Livery Not Saved"));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(SavedPath));
        // A missing folder must also give false and not an exception.
        Assert.False(Painter.SaveTextureOnHDD(Path.Combine(_session.DataFolder, "missing", "livery.jpg")));
    }

    [Fact]
    public void The_colour_wheel_keeps_its_marker_inside_and_gives_the_colour_under_it()
    {
        UiRect wheel = Scene.FindNamed("Colour wheel")!.Rect;
        Rect box = wheel.ScreenRect;
        // The corner of the box lies outside the round wheel, so the marker is pulled back to 98%
        // of the radius: 98 units for a wheel 200 wide.
        _session.Click(box.Min + new Vector2(2f, 2f));
        Vector2 marker = Scene.FindNamed("Colour wheel")!.Children[0].Rect.AnchoredPosition;
        Assert.Equal(0.98f * box.Width / 2f, marker.Length(), 0.5f);

        // 0.45 of the width is 0.9 of the radius, so the red is nine tenths saturated, which
        // leaves 0.1 in green and blue.
        _session.Click(box.Centre + new Vector2(box.Width * 0.45f, 0f));
        Assert.True(IsNear(Painter.brushColor, new Color(1f, 0.1f, 0.1f)), $"red at the right: {Painter.brushColor}");
    }

    [Fact]
    public void The_keys_turn_the_view_round_the_aircraft_up_to_its_limit()
    {
        ModelViewControls view = Scene.FindAll<ModelViewControls>().Single();
        float heading = view.xDeg;
        _session.Press(Key.Up, 3f);
        _session.Press(Key.Left, 1f);
        // Gives the camera time to settle, since its real position is compared with the desired
        // angle and distance below.
        _session.Run(3f);

        Vector3 offset = view.camObject.Position - view.targetObject.Position;
        Assert.Equal(view.yMaxLimit, view.yDeg);
        Assert.True(view.xDeg > heading + 30f);
        Assert.Equal(view.desiredDistance, offset.Length(), 0.3f);
        // The height's share of the distance is the sine of the pitch; a limit of 30 degrees would
        // give 0.5.
        Assert.Equal(MathF.Sin(view.yMaxLimit * Maths.ToRadians), offset.Y / offset.Length(), 0.03f);
    }

    [Fact]
    public void Leaving_asks_first_and_Stay_Escape_or_a_click_beside_the_box_keep_the_garage()
    {
        _session.Click("Menu");
        Assert.True(_session.Shows("Leave the garage?"));
        _session.Click("Stay");
        Assert.False(_session.Shows("Leave the garage?"));

        _session.Press(Key.Escape);
        Assert.True(_session.Shows("Leave the garage?"));
        // The same key opens the question and, while it is open, dismisses it.
        _session.Press(Key.Escape);
        Assert.False(_session.Shows("Leave the garage?"));

        _session.Click("Menu");
        _session.Click(new Vector2(10f, 10f));
        Assert.False(_session.Shows("Leave the garage?"));
        Assert.Equal("Garage", Scene.Name);

        _session.Click("Menu");
        _session.Click("Leave");
        _session.RunUntil(() => Scene.Name == "Menu", 3f);
    }

    /// <summary>The pixel of the canvas under a point of the aircraft, as the pointer would find it.</summary>
    private static Vector2 TexelUnder(Vector3 onAircraft)
    {
        Camera camera = Painter.sceneCamera;
        Vector2 pixel = LiveryPainter.OnScreen(onAircraft);
        Assert.True(Casts.Ray(camera.Owner.Position, camera.DirectionThrough(pixel), out RayHit hit, 200f, Painter.carLayer));
        // Texture coordinates run from 0 to 1, so they are scaled to pixels: (0.25, 0.5) on a
        // canvas 1000 wide is pixel (250, 500). The cast requires the ray to have hit a mesh
        // collider.
        return ((MeshCollider)hit.Collider).TextureCoordAt(hit.Point) * GarageScene.CanvasPixels;
    }

    /// <summary>
    /// Pixels are stored row by row, so (250, 500) on that canvas is entry 500250.
    /// </summary>
    private static int Index(Vector2 texel) => (int)texel.Y * GarageScene.CanvasPixels + (int)texel.X;

    private static bool IsNear(SKColor pixel, Color color) =>
        IsNear(Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue), color);

    /// <summary>
    /// Adds up the differences of the three channels and ignores alpha. Being 0.04 off in each
    /// makes 0.12 and passes; 0.06 in each makes 0.18 and fails.
    /// </summary>
    private static bool IsNear(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.15f;

    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Values that differ slightly can count as equal, and equal values must share a hash, so
        /// all get the same one.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
