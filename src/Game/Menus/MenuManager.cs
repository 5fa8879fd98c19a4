namespace Windsock.Game.Menus;

/// <summary>The in-game panels that are open, oldest first, for the back key.</summary>
public sealed class MenuManager : Component
{
    public static MenuManager? Instance;

    public List<MenuObject> AllMenus = [];
    public List<MenuObject> OpenMenus = [];

    protected override void OnCreate() => Instance = this;
}
