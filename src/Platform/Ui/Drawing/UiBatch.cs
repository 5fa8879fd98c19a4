namespace Windsock.Platform.Ui;

/// <summary>A run of triangles that share a texture.</summary>
/// <param name="Texture">Multiplied by the vertex colour.</param>
/// <param name="FirstIndex">Where the run starts in <see cref="UiDrawList.Indices"/>.</param>
/// <param name="IndexCount">Three for each triangle.</param>
/// <param name="Depth">For a sign in the world, metres in front of the main camera; 0 for the screen.</param>
public readonly record struct UiBatch(Texture Texture, int FirstIndex, int IndexCount, float Depth);
