namespace Engine.UI;

/// <summary>The measures and shapes of a typeface. Lengths are in ems: shares of the text's size.</summary>
public abstract class Font
{
    /// <summary>The face used inside bold tags.</summary>
    public virtual Font Bold => this;

    /// <summary>The height of a capital letter; lines are centred by it.</summary>
    public abstract float CapHeight { get; }

    public abstract float Advance(char character);

    /// <summary>What is added to a character's advance when that other one follows it.</summary>
    public virtual float Kerning(char character, char next) => 0;

    /// <summary>The character's distance field at the scale of the <see cref="GlyphAtlas"/>; none for a blank.</summary>
    public abstract GlyphField? Render(char character);
}
