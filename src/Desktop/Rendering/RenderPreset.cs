using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering;

/// <summary>What a <see cref="Display.QualityLevel"/> switches.</summary>
/// <param name="Shadows">The sun casts shadows near the camera.</param>
/// <param name="Samples">Samples per pixel for smooth edges, or 0.</param>
/// <param name="Detail">Whether water has ripples on its waves and clouds are lit from the side.</param>
internal readonly record struct RenderPreset(bool Shadows, int Samples, ShaderFeatures Detail)
{
    public static RenderPreset For(int qualityLevel, GpuDevice device) => qualityLevel switch
    {
        <= 0 => new(Shadows: false, Samples: 0, ShaderFeatures.None),
        1 => new(Shadows: false, Samples: device.IsSoftware ? 0 : 4, ShaderFeatures.Grainy),
        _ => new(Shadows: true, Samples: 4, ShaderFeatures.Grainy),
    };
}
