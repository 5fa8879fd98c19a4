namespace Windsock.Content.Screens.Kit;

public enum ButtonStyle
{
    /// <summary>An ordinary button on a panel.</summary>
    Normal,

    /// <summary>The main button of a screen, in the accent colour.</summary>
    Primary,

    /// <summary>Translucent, for a button that stands on the scenery.</summary>
    Glass,

    Danger,
}
