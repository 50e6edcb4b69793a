namespace Engine.UI;

/// <summary>
/// Distances to a glyph's outline, in rows from the top: 128 on the outline, more inside. <paramref name="Left"/> and
/// <paramref name="Top"/> place the field's corner from the pen position, in pixels with y up.
/// </summary>
public sealed record GlyphField(int Left, int Top, int Width, int Height, byte[] Distances);
