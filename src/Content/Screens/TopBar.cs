using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Components;

namespace Content.Screens;

/// <summary>The pieces along the top of the screen, which keep their places from one menu to the next.</summary>
public static class TopBar
{
    /// <summary>How far below the top edge the chips are centred.</summary>
    public const float Line = 104;

    private const float BadgeWidth = 184;
    private const float BadgeHeight = 232;

    private static readonly Sprite BadgeGround = new Picture(BadgeWidth, BadgeHeight) { Bleed = 4 }.Paint(paint =>
    {
        var arch = Paths.Arch(BadgeWidth, BadgeHeight, Metrics.InsetRadius);
        paint.Fill(arch, Palette.Night.WithAlpha(0.86f));
        paint.Stroke(arch, Palette.Gold.WithAlpha(0.7f), 3);
    });

    extension(SceneElement parent)
    {
        /// <summary>The chip in the middle, with fixed words.</summary>
        public Transform AddTitleChip(string text) => parent.AddChipText(text).Transform.Parent!.Top(Line);

        public Transform AddLevelChip() => parent.AddTitleChip("Level").With(chip =>
            chip.Owner.Add(new LevelIndicatorHandler { levelText = chip.GetComponentInChildren<Label>()! }));

        /// <summary>The arch in the left corner, and the medallion in it that shows the target sign.</summary>
        public (Image Badge, Image Medallion) AddTargetBadge(Sprite medallion)
        {
            var badge = parent.AddImage(BadgeGround).TopLeft(132, 164).Named("Target");
            badge.AddText("Target", TextStyles.Label.Sized(40)).Bottom(38);
            return (badge, badge.AddIcon(medallion, 140).Top(90));
        }
    }
}
