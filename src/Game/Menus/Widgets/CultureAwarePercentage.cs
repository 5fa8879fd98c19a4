namespace Windsock.Game.Menus;

/// <summary>Writes a percentage into its label the way the player's culture does.</summary>
public sealed class CultureAwarePercentage : Component
{
    public float PrecentValue;

    /// <summary>The label's text, with "%" wherever the percentage goes.</summary>
    public string Text = "%";

    protected override void OnCreate() => Owner.Get<Label>().Text = Text.Replace("%", (PrecentValue / 100f).ToString("P0"));
}
