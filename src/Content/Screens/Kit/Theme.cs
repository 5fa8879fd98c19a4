namespace Windsock.Content.Screens.Kit;

/// <summary>The colours and sizes of the interface.</summary>
public static class Theme
{
    public const float TitleSize = 32f;
    public const float HeadingSize = 24f;
    public const float BodySize = 20f;
    public const float SmallSize = 15f;

    public const float ButtonHeight = 56f;
    public const float Radius = 16f;
    public const float ControlRadius = 12f;

    /// <summary>The distance from the window's edge to what stands along it.</summary>
    public const float Margin = 24f;

    public static readonly Color Accent = Color.Hex(0xFBCF40);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xA9BBD6);

    /// <summary>Text and icons on the accent colour.</summary>
    public static readonly Color Ink = Color.Hex(0x101E38);

    /// <summary>A panel over the scenery.</summary>
    public static readonly Color Panel = Color.Hex(0x101E38).WithAlpha(0.86f);

    /// <summary>A panel that may lie over other text.</summary>
    public static readonly Color Dialog = Color.Hex(0x142544).WithAlpha(0.98f);

    /// <summary>A button or tile on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x2B4573);

    /// <summary>A track, field or list on a panel.</summary>
    public static readonly Color Sunken = Color.Hex(0x070F20).WithAlpha(0.6f);

    /// <summary>Laid over everything behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x060D1C).WithAlpha(0.6f);

    public static readonly Color Line = Color.White.WithAlpha(0.12f);
    public static readonly Color Good = Color.Hex(0x4CD471);
    public static readonly Color Bad = Color.Hex(0xE2504A);
}
