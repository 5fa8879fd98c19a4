/*
 * Drives buttons, lists and text fields through posted input and checks what the player would get.
 * The constructor builds a canvas with one button and runs a frame, so that the button has its
 * place before a test asks for it. Input is posted or held first and takes effect in the frames
 * run after it. Clicks are counted in one shared field, by the button and by the rows of the list
 * test.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Tests.Platform.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly Session _session = new();
    private readonly SceneObject _canvas;
    private readonly Button _button;
    private int _clicks;

    public ControlTests()
    {
        _canvas = Scene.Spawn(new SceneObject()).Canvas("Canvas", 0);
        _button = _canvas.Button("Go", () => _clicks++).At(Anchor.TopRight, -10f, -10f, 200f, 50f).WithKeys(Key.G);
        _session.Frame();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_counts_and_a_release_elsewhere_does_not()
    {
        Vector2 middle = _session.PositionOf("Go");
        _session.PostPointer(PointerAction.Press, middle);
        // Press and release both wait for the same frame, so a check of the pointer's state once a
        // frame would miss the click.
        _session.PostPointer(PointerAction.Release, middle);
        _session.Frame();
        _session.Drag(middle, Vector2.Zero);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("free", 1)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    [InlineData("typing", 0)]
    public void A_key_presses_its_control_only_within_reach(string state, int clicks)
    {
        // Each state spoils one condition and leaves the others met; "free" spoils none.
        _button.Owner.Active = state != "hidden";
        _button.Interactable = state != "disabled";
        if (state == "covered")
            _canvas.Overlay("Cover");
        if (state == "typing")
            _canvas.Field("Name", "").Focus();
        _session.Press(Key.G);
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_modal_panel_holds_the_keys_and_sticks_until_it_goes()
    {
        // Key and stick are set once and not released, so their return after the panel shows that
        // the held state was kept beneath it.
        _session.SetKey(Key.Up, true);
        _session.Runtime.Input.Post(new PadAxisEvent(PadAxis.RightX, 1f));
        _session.Run(0.5f);
        Assert.Equal((true, 1f, 1f), (Keys.IsHeld(Key.Up), Axes.Vertical, Axes.Look.X));

        SceneObject cover = _canvas.Overlay("Cover");
        _session.Run(0.5f);
        Assert.Equal((false, 0f, 0f), (Keys.IsHeld(Key.Up), Axes.Vertical, Axes.Look.X));

        cover.Active = false;
        _session.Run(0.5f);
        Assert.Equal((true, 1f, 1f), (Keys.IsHeld(Key.Up), Axes.Vertical, Axes.Look.X));
    }

    [Fact]
    public void A_rectangle_moved_through_its_object_keeps_that_place_in_a_larger_window()
    {
        _button.Owner.Position += new Vector3(-100f, 0f, 0f);
        (App.Display.Width, App.Display.Height) = (2560, 1440);
        _session.Frame();
        // At twice the size the button is 400 by 100. Its right edge lies 2 * (10 + 100) = 220
        // from the window's, so x is 2560 - 220 - 400 = 1940, and y is 1440 - 20 - 100 = 1320.
        Assert.Equal(new Rect(1940f, 1320f, 400f, 100f), _button.Owner.Rect.ScreenRect);
    }

    [Fact]
    public void A_list_hides_its_far_rows_and_a_drag_scrolls_instead_of_clicking()
    {
        ScrollView list = _canvas.List("List").Sized(300f, 200f);
        for (int row = 0; row < 6; row++)
            list.Content.Owner.Button($"Row {row}", () => _clicks++);
        _session.Run(0.1f);
        Assert.False(_session.CanClick("Row 5"));

        Vector2 start = _session.PositionOf("Row 2");
        // The drag starts on a row's button and goes up, which takes the first rows out at the top
        // and brings in the last.
        _session.Drag(start, start + new Vector2(0f, 300f));
        Assert.Equal(0, _clicks);
        Assert.True(_session.CanClick("Row 5"));
        Assert.False(_session.CanClick("Row 0"));
    }

    [Fact]
    public void A_secret_field_is_edited_and_never_shown()
    {
        TextField field = _canvas.Field("Password", "", secret: true);
        _session.Frame();
        _session.Click("Password");
        _session.Type("<b>xy");
        _session.Press(Key.Left);
        _session.Press(Key.Backspace);
        // Left puts the caret between x and y, so Backspace removes the x. The tag stays as plain
        // text, and the four characters left give four dots.
        Assert.Equal("<b>y", field.Text);
        Assert.Contains("••••", _session.VisibleTexts);
    }

    [Fact]
    public void An_unchanged_interface_is_drawn_without_allocating()
    {
        // The first frames may allocate while buffers and caches fill; only what follows is
        // measured.
        for (int frame = 0; frame < 5; frame++)
            _session.Frame(() => _session.Runtime.Ui.BuildDrawList());

        long before = GC.GetAllocatedBytesForCurrentThread();
        _session.Frame();
        _session.Runtime.Ui.BuildDrawList();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
