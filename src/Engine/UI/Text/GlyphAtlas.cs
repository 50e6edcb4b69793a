namespace Engine.UI;

/// <summary>One sheet that holds the distance field of every glyph drawn so far, filled row by row.</summary>
public sealed class GlyphAtlas
{
    public const int Size = 2048;
    public const int PixelsPerEm = 56;

    /// <summary>How many pixels the field reaches from the outline; outlines and soft shadows must stay within it.</summary>
    public const int Reach = 12;

    private readonly Dictionary<(Font, char), Slot?> slots = [];
    private int nextX;
    private int rowTop;
    private int rowHeight;

    /// <summary>Fields that the renderer has yet to copy to their places on its sheet.</summary>
    public Queue<(int X, int Y, GlyphField Field)> Additions { get; } = [];

    internal Slot? Find(Font font, char character)
    {
        if (!slots.TryGetValue((font, character), out var slot))
            slots[(font, character)] = slot = font.Render(character) is { } field ? Place(field) : null;

        return slot;
    }

    private Slot? Place(GlyphField field)
    {
        if (nextX + field.Width > Size)
            (nextX, rowTop, rowHeight) = (0, rowTop + rowHeight, 0);

        if (rowTop + field.Height > Size)
        {
            Log.Warning("The glyph atlas is full; a character is left blank.");
            return null;
        }

        var (x, y) = (nextX, rowTop);
        nextX += field.Width;
        rowHeight = Math.Max(rowHeight, field.Height);
        Additions.Enqueue((x, y, field));

        const float Em = PixelsPerEm;
        return new Slot(
            new Rect(field.Left / Em, (field.Top - field.Height) / Em, field.Width / Em, field.Height / Em),
            new Rect((float)x / Size, (float)y / Size, (float)field.Width / Size, (float)field.Height / Size));
    }

    /// <summary>A glyph's box about the pen position in ems, and its place on the sheet from the top left.</summary>
    internal readonly record struct Slot(Rect Box, Rect Uv);
}
