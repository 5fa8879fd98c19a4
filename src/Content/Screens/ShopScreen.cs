/*
 * Builds the shop as a tree of scene objects and wires it to one ShopUI component, which receives
 * the sounds, the tabs' highlights and the panels as fields. Build creates that component first,
 * because the click handlers made by the tabs, the two panel builders and the close button capture
 * it. The panels are stacked at the same place inside a masked view, and the tab buttons only call
 * OnClickTab; nothing here moves a panel. The finished shop is left inactive, so the caller has to
 * activate the returned object.
 */
using Windsock.Content.Screens.Kit;
using Windsock.Content.Screens.InGame;
using Windsock.Content.Sounds;

namespace Windsock.Content.Screens;

/// <summary>The shop: free coins for watching an advert, and the other ways to earn them.</summary>
public static class ShopScreen
{
    private const float Width = 860f;
    /// <summary>
    /// Height of the masked view and of the panels in it. The free coins panel fills it from the
    /// top down to 182 + 24 = 206, which leaves 90 for the button and its margin of 22.
    /// </summary>
    private const float ViewHeight = 296f;

    /// <summary>
    /// Builds the shop, hidden, and returns the object that is shown to open it: the shop's own, or the holder given,
    /// such as a canvas of its own.
    /// </summary>
    public static SceneObject Build(SceneObject canvas, SceneObject? holder = null)
    {
        // The visible parts hang on this overlay even when a holder is given; the holder then
        // carries only the ShopUI.
        SceneObject screen = canvas.Overlay("Shop");
        ShopUI shop = (holder ?? screen).Add(new ShopUI { PanelSlideSpeed = 12 });
        shop.audioCoins = screen.Sound(SoundBank.Coins);
        shop.audioSecond = screen.Sound(SoundBank.Popup);

        StatsBar.AddTo(screen, opensShop: false);
        SceneObject dialog = screen.Dialog("Shop", Width);

        SceneObject tabs = dialog.Row("Tabs", 12f).Sized(0f, 52f);
        // The tabs pass -1 for the free coins panel and 0 for the earning tips, so the numbers do
        // not match the 1 and 2 in the field names.
        shop.Tab1SelectedOverlay = Tab(tabs, "Free coins", Icons.Video, () => shop.OnClickTab(-1));
        shop.Tab2SelectedOverlay = Tab(tabs, "Earn more", Icons.Coin, () => shop.OnClickTab(0));

        SceneObject view = dialog.Box("View").Sized(0f, ViewHeight).Add(new Mask { CornerRadius = Theme.ControlRadius }).Owner;
        // The root sits inside the mask, so a panel that slides out of the view is clipped instead
        // of covering the dialog.
        shop.PanelsRoot = view.Box("Panels").At(Anchor.Centre, 0f, 0f, Width - 64f, ViewHeight);
        shop.Panel1CurrencyPanel = FreeCoins(shop.PanelsRoot, shop);
        shop.Panel2BundlePanel = EarnMore(shop.PanelsRoot, shop);
        shop.Panel3RewardPanel = shop.PanelsRoot.Panel("Rewards", Theme.Sunken).At(Anchor.Centre, 0f, 0f, Width - 64f, ViewHeight);

        dialog.Button("Close", shop.OnClickClose, Icons.Close).AsBack().Sized(240f, Theme.ButtonHeight);
        // Only the ShopUI's owner is switched off. A holder therefore has to be above the overlay
        // in the scene, as its canvas is, or the overlay would stay visible.
        shop.Owner.Active = false;
        return shop.Owner;
    }

    private static SceneObject Tab(SceneObject row, string caption, Sprite icon, Action click)
    {
        Button tab = row.Button(caption, click, icon, ButtonStyle.Glass).Flexible();
        // The outline is returned, not the button, so that ShopUI can show or hide the highlight
        // without touching the tab itself.
        return tab.Owner.Image("Selected", Shapes.Outline(Theme.ControlRadius, 3f), Theme.Accent).Owner.Floating();
    }

    private static SceneObject FreeCoins(SceneObject root, ShopUI shop)
    {
        SceneObject panel = root.Panel("Free coins", Theme.Sunken).At(Anchor.Centre, 0f, 0f, Width - 64f, ViewHeight);
        panel.Icon(Icons.Video, 64f, Theme.Accent).At(Anchor.Top, 0f, -18f, 64f, 64f);
        panel.Title("Watch an advert", Theme.HeadingSize).At(Anchor.Top, 0f, -86f, 600f, 36f);

        SceneObject amount = panel.Row("Amount", 10f).At(Anchor.Top, 0f, -124f, 400f, 54f);
        amount.Icon(Icons.Coin, 44f);
        // The label starts empty and is handed to the behaviour below as its SubTitleText, so the
        // amount is not known while the panel is built.
        Label coins = amount.Title("", 44f, color: Theme.Accent).Sized(0f, 54f);
        coins.FitsWidth = true;
        panel.Add(new ShopRewardedVideoPanelBehaviour { SubTitleText = coins });

        panel.Label("Each advert watched within a day pays more than the last.", Theme.SmallSize, color: Theme.Muted)
            .At(Anchor.Top, 0f, -182f, 700f, 24f);
        panel.Button("Watch", shop.OnClick_WatchVideo, Icons.Play, ButtonStyle.Primary).AsMain()
            .At(Anchor.Bottom, 0f, 22f, 260f, Theme.ButtonHeight);
        return panel;
    }

    private static SceneObject EarnMore(SceneObject root, ShopUI shop)
    {
        SceneObject panel = root.Panel("Earn more", Theme.Sunken).At(Anchor.Centre, 0f, 0f, Width - 64f, ViewHeight);
        // Three rows of 44 with two gaps of 14 take 160 of the 296 - 26 - 96 = 174 left by the
        // insets; a fourth would need 218 and overflow.
        SceneObject column = panel.Column("Ways", 14f).Inset(40f, 26f, 40f, 96f);
        Way(column, Icons.Flag, "Win missions: three stars pay half as much again.");
        Way(column, Icons.Route, "Fly or drive in free roam: every kilometre pays when you get out.");
        Way(column, Icons.Trophy, "Win a mission, then watch an advert to be paid twice.");
        panel.Button("Watch for coins", () => shop.OnClickTab(-1), Icons.Video, ButtonStyle.Normal)
            .At(Anchor.Bottom, 0f, 22f, 260f, Theme.ButtonHeight);
        return panel;
    }

    private static void Way(SceneObject column, Sprite icon, string text)
    {
        SceneObject row = column.Box("Way").Sized(0f, 44f);
        row.Icon(icon, 32f, Theme.Accent).At(Anchor.Left, 0f, 0f, 32f, 32f);
        row.Label(text, 19f, Anchor.Left).Inset(52f, 0f, 0f, 0f);
    }
}
