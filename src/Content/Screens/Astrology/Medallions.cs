using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>A medallion in parts, for screens whose rules put the sign on it.</summary>
internal static class Medallions
{
    /// <summary>The width that a sign's symbol fits at its own size.</summary>
    public const float Size = 216;

    public static (Image Rim, Image Face, Image Symbol) AddBlankMedallion(this SceneElement parent, Color color)
    {
        var rim = parent.AddIcon(SignArt.Rim, Size);
        return (rim, rim.AddIcon(SignArt.Face, Size, color), rim.AddImage(SignArt.Glyph(ZodiacType.Default)));
    }
}
