namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>The texture units. A shader's sampler of the same name, starting in lower case, reads that unit.</summary>
internal enum Sampler
{
    Picture,
    ShadowMap,
    Slopes,
    Heights,
    Grain,
    Waves,
    Clouds,

    /// <summary>No shader reads this one, so filling a texture disturbs nothing.</summary>
    Upload,
}
