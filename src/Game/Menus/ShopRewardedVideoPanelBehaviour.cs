namespace Windsock.Game.Menus;

/// <summary>Shows how many coins the next rewarded advert of the shop pays.</summary>
public sealed class ShopRewardedVideoPanelBehaviour : Component
{
    public Label SubTitleText = null!;

    public void RefreshText()
    {
        if (MasterManager.Instance.IfPresent() is { } hub && int.TryParse(hub.GetRewardAmountMessage(), out int coins))
            SubTitleText.Text = coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => RefreshText();
}
