/*
 * Builds the templates for three kinds of feedback: plain text, coloured text and an emoji. Each
 * builder makes a root with a CanvasGroup, puts one label or icon under it, and returns the
 * feedback component added to that root. The component's content is the child's box, not the root.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.FeedbackSystem;

namespace Content.Screens.Hints;

/// <summary>The templates of the short messages that pop up over the game.</summary>
internal static class Feedbacks
{
    private const float TextSize = 110;

    /// <summary>
    /// Each read makes a new list with new templates, so a caller that needs the same instances
    /// must keep the list.
    /// </summary>
    public static List<ITemplate<BaseFeedback>> All =>
        [Template.Of(BuildText), Template.Of(BuildColoredText), Template.Of(BuildEmoji)];

    private static TextFeedback BuildText()
    {
        var root = NewRoot("Text feedback");
        var text = root.AddText("", TextStyles.GoldHeadline.Sized(TextSize));
        return root.Add(new TextFeedback { content = text.Box, textMesh = text });
    }

    private static ColoredTextFeedback BuildColoredText()
    {
        var root = NewRoot("Coloured text feedback");
        var text = root.AddText("", TextStyles.HeadingOverScenery.Sized(TextSize));
        return root.Add(new ColoredTextFeedback { content = text.Box, textMesh = text });
    }

    private static EmojiFeedback BuildEmoji()
    {
        var root = NewRoot("Emoji feedback");
        // Smiling is only the picture it starts with; the list below pairs each sprite with the
        // type that stands for it.
        var face = root.AddIcon(Emoji.Smiling, 240);
        return root.Add(new EmojiFeedback
        {
            content = face.Box,
            image = face,
            emojiSprites =
            [
                new(Emoji.Beaming, EmojiType.BeamingFace),
                new(Emoji.HeartEyes, EmojiType.HeartEyes),
                new(Emoji.Nerd, EmojiType.NerdFace),
                new(Emoji.Party, EmojiType.PartyFace),
                new(Emoji.Smiling, EmojiType.SmilingFace),
                new(Emoji.Crying, EmojiType.CryingFace),
                new(Emoji.RollingEyes, EmojiType.RollingEyes),
                new(Emoji.LoudlyCrying, EmojiType.LoudlyCrying),
                new(Emoji.Weary, EmojiType.WearyFace),
            ],
        });
    }

    /// <summary>
    /// With hands back the scene object itself, so callers can add the label and the component to
    /// the same root as the group.
    /// </summary>
    private static SceneObject NewRoot(string name) => RectTransform.Create(name).Owner.With(root => root.Add<CanvasGroup>());
}
