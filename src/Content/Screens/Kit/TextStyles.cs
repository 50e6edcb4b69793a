using Content.Art;
using Engine.UI;
using static Content.Art.Palette;

namespace Content.Screens.Kit;

/// <summary>The type of the screens. Vary a size with <see cref="TextStyle.Sized"/>; nothing should be smaller than 38.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = new(Fonts.Bold, 70);
    public static readonly TextStyle Label = new(Fonts.SemiBold, 50);
    public static readonly TextStyle Caption = new(Fonts.Medium, 44) { LineSpacing = 1.3f };
    public static readonly TextStyle Body = new(Fonts.Regular, 44) { LineSpacing = 1.3f };

    /// <summary>Raised gold letters.</summary>
    public static readonly TextStyle GoldHeadline = Raised(Rgb(0xFFFBD8), Rgb(0xFFB93D), Amber);

    /// <summary>Raised white letters.</summary>
    public static readonly TextStyle Headline = Raised(White, Lilac, Rgb(0x8E74E0));

    /// <summary>Outlined, for text that lies over the scenery.</summary>
    public static readonly TextStyle HeadingOverScenery = Heading.OverScenery(Ink);

    /// <inheritdoc cref="HeadingOverScenery" />
    public static readonly TextStyle LabelOverScenery = Label.Sized(40).OverScenery(Ink);

    /// <summary>Letters that stand on a darker side, inside a dark edge.</summary>
    public static TextStyle Raised(Color top, Color bottom, Color side)
    {
        var edge = Rgb(0x24104F);
        return new TextStyle(Fonts.Bold, 124) { LineSpacing = 1.1f }
            .Outlined(edge, 0.075f, drop: 0.11f)
            .Outlined(edge, 0.075f, drop: 0.055f)
            .Outlined(edge, 0.075f)
            .Shadowed(side, 0.05f)
            .Shadowed(side, 0.025f)
            .Shaded(top, bottom);
    }

    /// <summary>Adds the outline that keeps text readable on any ground; it suits 3D text too.</summary>
    public static TextStyle OverScenery(this TextStyle style, Color outline) =>
        style.Outlined(outline, 0.11f, drop: 0.06f).Outlined(outline, 0.11f);
}
