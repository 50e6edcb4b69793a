using Engine.UI;

namespace TamselGames.Components;

/// <summary>The parts of the text that floats up from the store button.</summary>
public sealed class ComingSoonHandler : Component
{
    public required RectTransform rectTransform;
    public required Label comingSoonText;
    public Label? comingSoonTextShadow;
}
