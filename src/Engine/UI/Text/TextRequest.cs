namespace Engine.UI;

/// <summary>Everything that decides where a text's letters go. A layout is reused for as long as this stays the same.</summary>
internal readonly record struct TextRequest(
    string Text,
    TextStyle Style,
    Vector2 Room,
    Alignment Alignment,
    bool Wraps,
    bool ShrinksToFit,
    bool ReadsTags = true,
    float CharacterSpacing = 0);
