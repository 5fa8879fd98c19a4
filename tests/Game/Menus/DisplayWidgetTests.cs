/*
 * Checks four menu widgets, each built on a bare canvas without a full scene: the statistics bar,
 * an endless strip, the quit screen's star rating and a hold-to-confirm button. Each test
 * assembles its widget, spawns the canvas and compares texts, children or fill amounts with worked
 * values.
 */
using Windsock.Content.Screens;
using Windsock.Content.Screens.Kit;

namespace Windsock.Tests.Game.Menus;

public sealed class DisplayWidgetTests : IDisposable
{
    private readonly Session _session = new();
    private readonly SceneObject _canvas = new SceneObject().Add(new Canvas()).Owner;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void The_statistics_bar_shows_the_totals_in_the_chosen_unit()
    {
        (Config.StatTimeflight, Config.statDistance, Config.MeasurementSystem, Config.m_currency) = (3725f, 10f, 1, 5000);
        Prefs.SetInt(Config.MissionKey(7), 3);
        StatsBar.AddTo(_canvas);
        Scene.Spawn(_canvas);
        // 3725 s is 1 h 2 min 5 s, and the seconds are dropped; a distance of 10 becomes 6.2
        // miles. The numbers are formatted here too, so the separators follow the machine's
        // culture.
        Assert.Equal(["01h02m", $"{6.2:000.0}mi", "1/27", "0", $"{5000:N0}"], _session.VisibleTexts);
    }

    [Fact]
    public void An_endless_strip_gets_a_set_of_copies_on_each_side()
    {
        SceneObject row = Scene.Spawn(_canvas).Row("Strip", spacing: 10f);
        foreach (string name in (string[])["1", "2", "3"])
            row.Box(name).Sized(100f, 50f);
        // Copy has to be set before Init, which calls it to make the extra boxes; the added quote
        // tells copies from originals.
        InfilityScroll strip = row.Add(new InfilityScroll { Copy = item => row.Box(item.Owner.Name + "'").Sized(100f, 50f) });

        strip.Init();
        Assert.Equal("1'2'3'1231'2'3'", string.Concat(row.Children.Select(child => child.Name)));
        // Nine boxes of 100 and eight gaps of 10.
        Assert.Equal(980f, strip.innerContentWidth);
    }

    [Fact]
    public void A_quit_screen_rating_fills_its_stars_to_the_tenth()
    {
        var rating = new QuitMenuBehaviour.IASInstance
        {
            RatingText = _canvas.Label(""),
            ActiveStars = [.. Enumerable.Range(0, 5).Select(_ => _canvas.Icon(Icons.Star).Owner)],
        };
        _canvas.Add(new QuitMenuBehaviour { IASs = [rating] });
        Scene.Spawn(_canvas);

        float shown = float.Parse(rating.RatingText.Text);
        Assert.InRange(shown, 4.6f, 5f);
        // A rating of 4.7 needs four full stars and one filled to 0.7.
        Assert.Equal(shown, rating.ActiveStars.Sum(star => star.Get<Image>().FillAmount), 0.001f);
    }

    [Fact]
    public void A_hold_to_confirm_acts_only_after_its_time_also_while_the_game_is_paused()
    {
        int confirmed = 0;
        Button button = _canvas.Button("Hold", null).At(Anchor.Centre, 0f, 0f, 200f, 60f);
        Image fill = button.Owner.Image("Fill", null);
        button.Owner.Add(new LongClickButton { onLongClick = () => confirmed++, fillGo = fill.Owner, fillImage = fill });
        Scene.Spawn(_canvas);
        _session.Frame();
        Clock.Scale = 0f;

        // The first hold is too short and the second long enough, so exactly one confirmation is
        // due. With the clock's scale at zero, the hold must be timed in real seconds.
        foreach (float seconds in (float[])[0.5f, 1.2f])
        {
            Vector2 middle = _session.PositionOf("Hold");
            _session.PostPointer(PointerAction.Press, middle);
            _session.Run(seconds);
            _session.PostPointer(PointerAction.Release, middle);
            _session.Frame();
        }

        Assert.Equal((1, false), (confirmed, fill.Owner.Active));
    }
}
