namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>
/// The switches that a shader is compiled with, each defined under its name in capitals. Software renderers run both sides
/// of a branch, so what a draw does not need is left out of its program.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Instanced = 2,
    Unlit = 4,
    Glossy = 8,
    Shadowed = 16,
    Lamps = 32,
    Blended = 64,
    Additive = 128,
    DepthOnly = 256,
    Grainy = 512,
    OverGround = 1024,
    Starry = 2048,
}
