using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens;

/// <summary>
/// Banners for the maker's other games. Each sits on a card that appears only while it shows an advert, so a screen
/// without adverts (no server, nothing cached) looks as it would without banners.
/// </summary>
public static class PromoBanners
{
    private const float CardMargin = 8f;
    private const float CaptionHeight = 22f;

    /// <summary>A banner in the given rectangle of the parent, with its caption above it.</summary>
    public static IAS_Handler Add(SceneObject parent, IASAdSize size, int offset, Vector2 anchor, float x, float y, float width, float height)
    {
        SceneObject slot = parent.Box($"Promo {size} {offset}").At(anchor, x, y, width, height);
        SceneObject card = slot.Panel("Card").Inset(-CardMargin, -CardMargin - CaptionHeight, -CardMargin, -CardMargin).Hidden();
        card.Caption("More games", Anchor.Left).AlongTop(6f, 16f, 12f);
        return Banner(slot, size, offset, card);
    }

    /// <summary>Adds the banner itself: an advert's picture that fills the parent, and takes the tap.</summary>
    public static IAS_Handler Banner(SceneObject parent, IASAdSize size, int offset, SceneObject card)
    {
        SceneObject picture = parent.Box("Advert");
        picture.Add(new RawImage { KeepsAspect = true, Color = Color.Clear });
        IAS_Handler banner = picture.Add(new IAS_Handler { adSize = size, adOffset = offset });
        banner.Shown += shown => card.Active = shown;
        return banner;
    }

    /// <summary>The extra adverts of the quit screen, each rated with stars, in a row along the bottom.</summary>
    public static void AddRatedRow(SceneObject overlay, int count, float side)
    {
        var ratings = overlay.Add(new QuitMenuBehaviour());
        float spacing = side + 40f;
        for (int i = 0; i < count; i++)
        {
            SceneObject slot = overlay.Box($"Promo row {i + 1}").At(Anchor.Bottom, (i - (count - 1) / 2f) * spacing, 62f, side, side);
            SceneObject card = slot.Panel("Card").Inset(-CardMargin, -CardMargin, -CardMargin, -CardMargin - 34f).Hidden();
            Banner(slot, IASAdSize.Square, i + 1, card);
            ratings.IASs.Add(Rating(card.Box("Rating").AlongBottom(CardMargin, 24f, 12f)));
        }
    }

    private static QuitMenuBehaviour.IASInstance Rating(SceneObject row)
    {
        var rating = new QuitMenuBehaviour.IASInstance { RatingText = row.Label("", Theme.SmallSize, Anchor.Left, Theme.Accent) };
        for (int star = 0; star < 5; star++)
        {
            float x = 40f + star * 20f;
            rating.InactiveStars.Add(row.Icon(Icons.Star, 16f, Theme.Raised).At(Anchor.Left, x, 0f, 16f, 16f).Owner);
            Image lit = row.Icon(Icons.Star, 16f, Theme.Accent).At(Anchor.Left, x, 0f, 16f, 16f);
            lit.FillMode = FillMode.FromLeft;
            rating.ActiveStars.Add(lit.Owner);
        }

        return rating;
    }
}
