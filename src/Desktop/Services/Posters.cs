using Windsock.Content.Screens.Kit;

namespace Windsock.Desktop.Services;

/// <summary>The game's own drawn posters, which stand in for adverts. Each is marked "Advert".</summary>
internal static class Posters
{
    private static readonly (string Title, string Line, Sprite Icon, Color Colour)[] All =
    [
        ("Seaplanes land on water", "Try the lake runs: no runway needed", Icons.Plane, Color.Hex(0x1F7AC9)),
        ("96 stars to find", "Some can only be reached from the air", Icons.Star, Color.Hex(0x7A3FC4)),
        ("Nine cars to drive", "Every airport has one parked nearby", Icons.Car, Color.Hex(0x2E9E5B)),
        ("Win with three stars", "and earn half as much again", Icons.Trophy, Color.Hex(0xC9562B)),
    ];

    private static int _next;

    /// <summary>How much a poster holds: a strip only its title, a card a smaller picture and lines that shrink to fit.</summary>
    public enum Look
    {
        Strip,
        Card,
        Large,
    }

    /// <summary>The look that suits a banner of this size in canvas units.</summary>
    public static Look For(float width, float height) => height < 200f ? Look.Strip : width < 480f ? Look.Card : Look.Large;

    /// <summary>A poster that fills its parent.</summary>
    public static SceneObject Draw(SceneObject parent, string name, Look look)
    {
        var (title, line, icon, colour) = All[_next++ % All.Length];
        float radius = look == Look.Strip ? 6f : look == Look.Card ? 16f : 24f;
        SceneObject poster = parent.Panel(name, colour, radius);

        // The shade keeps to the round corners.
        poster.Add(new Mask { CornerRadius = radius });
        poster.Image("Glow", Shapes.FadeUp, Color.Black.WithAlpha(0.35f));
        switch (look)
        {
            case Look.Large:
                poster.Icon(icon, 180f, Color.White.WithAlpha(0.9f)).At(Anchor.Centre, 0f, 80f, 180f, 180f);
                poster.Title(title, 46f).At(Anchor.Centre, 0f, -60f, 900f, 64f);
                poster.Label(line, 26f, color: Color.White.WithAlpha(0.85f)).At(Anchor.Centre, 0f, -112f, 900f, 40f);
                poster.Caption(App.ProductName, Anchor.Centre).At(Anchor.Centre, 0f, -160f, 400f, 24f);
                break;
            case Look.Card:
                // The lines keep inside the card, shrinking when a title is long.
                poster.Icon(icon, 84f, Color.White.WithAlpha(0.9f)).At(Anchor.Top, 0f, -28f, 84f, 84f);
                Label heading = poster.Title(title, 24f);
                heading.AlongBottom(72f, 32f, 16f);
                heading.Wraps = false;
                Label words = poster.Label(line, 15f, color: Color.White.WithAlpha(0.85f));
                words.AlongBottom(44f, 24f, 16f);
                words.Wraps = false;
                poster.Caption(App.ProductName, Anchor.Centre).AlongBottom(16f, 18f, 16f);
                break;
            default:
                poster.Icon(icon, 30f).At(Anchor.Left, 14f, 0f, 30f, 30f);
                Label text = poster.Title(title, 18f, Anchor.Left);
                text.Inset(54f, 4f, 70f, 4f);
                text.Wraps = false;
                break;
        }

        SceneObject tag = poster.Image("Advert tag", Shapes.Rounded(4f), Theme.Accent).Owner.At(Anchor.TopRight, 6f, -6f, 64f, 20f);
        tag.Title("Advert", 12f, color: Theme.Ink);
        return poster;
    }
}
