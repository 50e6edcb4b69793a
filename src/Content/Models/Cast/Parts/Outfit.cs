/*
 * Holds one runner's colours and mood, where the optional colours start from the required values.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The colours and the manner of one runner.</summary>
internal sealed record Outfit(ZodiacType Sign, Paint Suit, Paint Hood, Paint Hair, Paint Skin, Mood Mood)
{
    public Paint Collar { get; init; } = Paints.Cream;

    /// <summary>
    /// Worked out at construction, so a with-copy that changes Suit keeps the earlier boots.
    /// </summary>
    public Paint Boots { get; init; } = Suit.Darker(0.8);

    public Paint Legs { get; init; } = Suit;

    public Paint Hands { get; init; } = Skin;

    public Paint Iris { get; init; } = Theme.Of(Sign).Accent;

    public double HoodGloss { get; init; } = 0.08;
}
