namespace Engine.UI;

/// <summary>
/// Turns laid-out text into quads: each layer for all letters in turn, so that no outline covers a neighbour's face.
/// </summary>
internal static class TextPainter
{
    private const float ItalicSlant = 0.2f;
    private const float UnderlineDrop = 0.16f;
    private const float UnderlineWidth = 0.055f;

    public static void Draw(CanvasMesh mesh, TextLayout layout, TextStyle style, Vector2 topLeft, Color color)
    {
        mesh.UseGlyphs();
        foreach (var layer in style.Layers)
        {
            // Layers show through a fading face, so they fade ahead of it.
            var tint = layer.Color.WithAlpha(layer.Color.A * color.A * color.A * mesh.Alpha);
            foreach (ref var letter in layout.Letters)
                DrawGlyph(mesh, letter, letter.Size * layout.Scale, topLeft, layer, tint, tint);
        }

        foreach (ref var letter in layout.Letters)
        {
            var tint = Tint(letter, color);
            DrawGlyph(mesh, letter, letter.Size * layout.Scale, topLeft, default, tint * style.FaceBottom, tint * style.FaceTop);
        }

        foreach (ref var letter in layout.Letters)
        {
            if (letter.IsUnderlined)
            {
                var size = letter.Size * layout.Scale;
                var start = topLeft + letter.Position - new Vector2(0, UnderlineDrop * size);
                mesh.Use(null);
                mesh.Quad(new Rect(start, new Vector2(letter.Advance, UnderlineWidth * size)), Tint(letter, color));
            }
        }
    }

    private static Color Tint(in Letter letter, Color label) => letter.Color is { } own ? own.WithAlpha(own.A * label.A) : label;

    private static void DrawGlyph(
        CanvasMesh mesh, in Letter letter, float size, Vector2 topLeft, TextLayer layer, Color low, Color high)
    {
        if (mesh.Glyphs.Find(letter.Font, letter.Character) is not var (box, uv))
            return;

        var pen = topLeft + letter.Position - new Vector2(0, layer.Drop * size);
        var slant = letter.IsItalic ? ItalicSlant : 0;
        var capHeight = letter.Font.CapHeight;
        var edge = new Vector2(layer.Spread, layer.Softness);

        // A shaded face is cut at the baseline and the capitals' height, so that its blend is level along a line.
        ReadOnlySpan<float> rows = low == high
            ? [box.Y, box.Max.Y]
            : [box.Y, Math.Clamp(0, box.Y, box.Max.Y), Math.Clamp(capHeight, box.Y, box.Max.Y), box.Max.Y];
        for (var row = 1; row < rows.Length; row++)
            mesh.Quad(Corner(0, rows[row - 1]), Corner(1, rows[row - 1]), Corner(1, rows[row]), Corner(0, rows[row]));

        DrawVertex Corner(float across, float y) => new(
            pen + new Vector2(box.X + box.Width * across + y * slant, y) * size,
            uv.Min + uv.Size * new Vector2(across, (box.Max.Y - y) / box.Height),
            Color.Lerp(low, high, y / capHeight),
            edge);
    }
}
