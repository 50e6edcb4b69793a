/*
 * Shows the sprite listed for the chosen emoji type; the choice is only stored until PreAppear
 * looks it up.
 */
using Engine.Rendering;
using Engine.UI;

namespace TamselGames.FeedbackSystem;

/// <summary>The faces that a feedback can show.</summary>
public enum EmojiType
{
    BeamingFace,
    HeartEyes,
    NerdFace,
    PartyFace,
    SmilingFace,
    CryingFace,
    RollingEyes,
    LoudlyCrying,
    WearyFace,
}

/// <summary>The picture of one emoji.</summary>
public readonly record struct EmojiDetail(Sprite emojiSprite, EmojiType type);

/// <summary>A feedback that shows an emoji.</summary>
public sealed class EmojiFeedback : BaseFeedback
{
    public required Image image;
    public List<EmojiDetail> emojiSprites = [];

    private EmojiType emojiType;

    public IReadOnlyList<EmojiDetail> EmojiSprites => emojiSprites;

    /// <summary>
    /// Call it after spawning, since the reset there puts CryingFace back, and before PreAppear.
    /// </summary>
    public void SetEmoji(EmojiType type) => emojiType = type;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        emojiType = EmojiType.CryingFace;
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        // The first match wins. Without one, Find returns a default EmojiDetail, whose sprite is
        // null.
        image.Sprite = emojiSprites.Find(emoji => emoji.type == emojiType).emojiSprite;
    }
}
