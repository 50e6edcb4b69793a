/*
 * Adds colour and letter spacing to the text feedback: PreAppear applies the colour, PostAppear
 * tweens the spacing.
 */
using Engine.Tweens;

namespace TamselGames.FeedbackSystem;

/// <summary>A text feedback in a colour, whose letters may spread apart.</summary>
public sealed class ColoredTextFeedback : TextFeedback
{
    public float CharacterSpacing { get; set; }

    public Color Color { get; set; }

    protected override void SetDefaults()
    {
        base.SetDefaults();
        (Color, CharacterSpacing) = (Color.White, 0);
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        textMesh.Color = Color;
    }

    /// <summary>
    /// Bound to content, so the base class's Tweener.Kill(content) stops it too.
    /// </summary>
    protected override void PostAppear() =>
        Tween.To(() => textMesh.CharacterSpacing, spacing => textMesh.CharacterSpacing = spacing, CharacterSpacing, Duration)
            .For(content);

    protected override void PostDisappear()
    {
        base.PostDisappear();
        // The tween starts from the label's present spacing, so leftover spacing would carry over.
        textMesh.CharacterSpacing = 0;
    }
}
