namespace Windsock.Platform.Ui;

/// <summary>A picture in the atlas. For a glyph, <paramref name="Pixels"/> is where it lies from the pen, with y up.</summary>
internal readonly record struct AtlasEntry(Texture Texture, Rect Uv, Rect Pixels);
