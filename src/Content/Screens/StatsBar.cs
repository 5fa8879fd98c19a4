using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens;

/// <summary>The bar of the player's totals.</summary>
public static class StatsBar
{
    /// <summary>
    /// Adds the bar to the parent's upper right corner and returns it. Unless it is the shop's own bar, a button beside the
    /// coins opens the shop.
    /// </summary>
    public static SceneObject AddTo(SceneObject parent, bool opensShop = true)
    {
        SceneObject bar = parent.Panel("Statistics").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 0f, 48f);
        bar.Add(new LayoutGroup { Spacing = 8f, Padding = new Vector2(20f, 0f), FitsContent = true });
        bar.Add(new TopStatsBarBehaviour
        {
            FlightTimeText = Figure(bar, Icons.Timer, Theme.Muted),
            FlightDistanceText = Figure(bar, Icons.Route, Theme.Muted),
            MissionCountText = Figure(bar, Icons.Flag, Theme.Muted),
            StarsCollectedText = Figure(bar, Icons.Star, Theme.Accent),
            CurrencyText = Figure(bar, Icons.Coin, Color.White),
        });
        if (opensShop)
        {
            Button more = bar.IconButton("More coins", Icons.Plus, null, 34f, ButtonStyle.Primary);
            more.Owner.Add(new OpenShopButtonBehaviour { OpenCurrencyPanel = true, selfButtonComp = more });
        }

        return bar;
    }

    private static Label Figure(SceneObject bar, Sprite icon, Color tint)
    {
        if (bar.Children.Count > 0)
            bar.Box("Gap").Sized(10f, 0f);
        bar.Icon(icon, 22f, tint);
        Label label = bar.Label("", 19f).Sized(0f, 30f);
        label.FitsWidth = true;
        return label;
    }
}
