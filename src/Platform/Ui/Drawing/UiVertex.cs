namespace Windsock.Platform.Ui;

/// <summary>A corner of the interface's triangles.</summary>
/// <param name="Position">Pixels from the bottom left of the window.</param>
/// <param name="Uv">Texture coordinates; v = 0 is the top.</param>
/// <param name="Color"><see cref="Mathematics.Color.Packed"/>, with straight alpha.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
