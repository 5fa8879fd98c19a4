namespace Windsock.Game.Menus;

/// <summary>A button that opens the shop, on its coins panel or on its second panel.</summary>
public sealed class OpenShopButtonBehaviour : Component
{
    public bool OpenCurrencyPanel;
    public Button selfButtonComp = null!;

    public void ShowShop()
    {
        if (OpenCurrencyPanel)
        {
            MasterManager.Instance.IfPresent()?.ShowShopCurrency();
            return;
        }

        if (MasterManager.Instance.IfPresent()?.ShopScreen.IfPresent() is { } shop)
        {
            shop.Owner.Active = true;
            shop.InitWithTab1(0);
        }
    }

    protected override void OnFirstFrame() => selfButtonComp.Clicked += ShowShop;
}
