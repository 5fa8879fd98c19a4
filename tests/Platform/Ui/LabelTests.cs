/*
 * Checks how a label reads its tags, colours its letters, fits its box and finds its links. Each
 * test sets the text on one label of 200 by 60; the plain text is read at once, while the colour
 * and layout tests run a frame first.
 */
namespace Windsock.Tests.Platform.Ui;

public sealed class LabelTests : IDisposable
{
    private readonly Session _session = new();
    private readonly Label _label;

    public LabelTests() =>
        _label = Scene.Spawn(new SceneObject().Add(new Canvas()).Owner).Box("Label").Sized(200f, 60f).Add(new Label());

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData("Close <color=#FBCF40>Doors</color>", "Close Doors")]
    [InlineData("<color=\"green\">a</color><color=red>b", "ab")]
    [InlineData("<font-weight=\"600\">1,000", "1,000")]
    [InlineData("<b><u><link=\"terms\">x</link></u></b></b>", "x")]
    [InlineData("speed < 4 <b>now</b> <odd> <", "speed < 4 now <odd> <")]
    public void Tags_are_read_and_everything_else_is_shown(string text, string shown)
    {
        _label.Text = text;
        Assert.Equal(shown, _label.PlainText);
    }

    [Fact]
    public void A_nested_colour_returns_to_the_outer_one()
    {
        _label.Text = "<color=#FF0000>a<color=#00FF00>b</color>c</color>d";
        _session.Frame();
        // Each letter is a quad of four vertices, so the first vertex of every four gives one
        // colour per letter.
        uint[] colors = [.. _session.Runtime.Ui.BuildDrawList().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
        Assert.Equal([Color.Red.Packed, Color.Green.Packed, Color.Red.Packed, Color.White.Packed], colors);
    }

    [Fact]
    public void A_long_text_wraps_and_shrinks_and_its_link_is_found()
    {
        _label.Text = "By making an account you agree to the <link=terms>terms of service</link> of this game";
        _session.Frame();
        Assert.False(_label.Overflows);
        Assert.Equal("terms", _label.LinkAt(_label.FindLink("terms")!.Value));
        Assert.Null(_label.LinkAt(Vector2.Zero));

        // With shrinking ruled out the same text no longer fits, so it fitted before only by being
        // made smaller.
        _label.MinScale = 1f;
        Assert.True(_label.Overflows);
    }
}
