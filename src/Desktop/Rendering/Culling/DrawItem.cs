using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Culling;

/// <summary>One draw call's worth of a visual: a mesh, a run of instances of a mesh, or the sprites of an effect.</summary>
internal readonly record struct DrawItem(
    Visual Visual, Mesh? Mesh = null, ShaderFeatures Features = ShaderFeatures.None, List<Instance>? Instances = null);
