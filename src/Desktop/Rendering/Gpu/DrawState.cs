namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>The fixed-function state of a draw. Blending always takes colours that are multiplied by their alpha.</summary>
internal readonly record struct DrawState(
    bool Blends, bool TestsDepth, bool WritesDepth, bool DoubleSided, bool Mirrored = false, int DepthBias = 0)
{
    public static DrawState Solid => new(Blends: false, TestsDepth: true, WritesDepth: true, DoubleSided: false);
    public static DrawState Translucent => new(Blends: true, TestsDepth: true, WritesDepth: false, DoubleSided: true);
    public static DrawState Overlay => new(Blends: true, TestsDepth: false, WritesDepth: false, DoubleSided: true);
}
