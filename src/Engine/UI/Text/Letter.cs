namespace Engine.UI;

/// <summary>One character of a text, with the formatting in force at it and, once laid out, its place.</summary>
internal record struct Letter(char Character, Font Font, float Size, bool IsItalic, bool IsUnderlined, Color? Color, string? Link)
{
    /// <summary>The pen position on the baseline, from the top left of the text.</summary>
    public Vector2 Position { get; set; }

    public float Advance { get; set; }
}
