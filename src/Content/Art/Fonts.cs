namespace Content.Art;

/// <summary>The game's typefaces.</summary>
public static class Fonts
{
    /// <summary>Holds the signs' symbols, and lends the other faces whatever they lack.</summary>
    public static readonly OutlineFont Symbols = new("NotoSansSymbols-Bold");

    public static readonly OutlineFont Bold = new("Fredoka-Bold", fallback: Symbols);
    public static readonly OutlineFont SemiBold = new("Fredoka-SemiBold", Bold, Symbols);
    public static readonly OutlineFont Medium = new("Fredoka-Medium", Bold, Symbols);
    public static readonly OutlineFont Regular = new("Fredoka-Regular", SemiBold, Symbols);
}
