namespace Windsock.Game.Menus;

/// <summary>Lists its panel in <see cref="MenuManager.OpenMenus"/> while it is shown.</summary>
public sealed class MenuObject : Component
{
    protected override void OnEnable() => MenuManager.Instance.IfPresent()?.OpenMenus.Add(this);

    protected override void OnDisable() => MenuManager.Instance.IfPresent()?.OpenMenus.Remove(this);
}
