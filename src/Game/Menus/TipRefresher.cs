namespace Windsock.Game.Menus;

/// <summary>Puts a random tip on its object's label each time it is shown.</summary>
public sealed class TipRefresher : Component
{
    public Label TMPtext = null!;
    public List<string> Tips = [];

    protected override void OnCreate() => TMPtext = Owner.Get<Label>();

    protected override void OnEnable() => TMPtext.Text = Chance.Pick(Tips);
}
