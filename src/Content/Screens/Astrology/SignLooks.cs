using Content.Art;
using Content.Levels;
using Content.Models;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The look table that the sign choice, the report and the daily card share.</summary>
public static class SignLooks
{
    /// <summary>Pixels of a portrait to a unit of the daily card.</summary>
    private const float PortraitDensity = 1.55f;

    public static ZodiacUIProperties Table => field ??= new() { zodiacProperties = [.. SignArt.Signs.Select(Describe)] };

    private static ZodiacProperty Describe(ZodiacType sign) => new()
    {
        zodiacType = sign,
        date = SignFile.Of(sign).Date,
        icon = SignArt.Glyph(sign),
        scrollColor = Palette.Of(sign),
        compatibilityColor = Palette.Of(sign),
        zodiacCharacterIcon = Portraits.Runner(sign, act: Act.Win) with { Density = PortraitDensity },
        dailyColor = Palette.Mix(Palette.Of(sign), Palette.Cream, 0.92f),
        dailyShadowColor = Palette.Mix(Palette.Of(sign), Palette.Plum, 0.56f),
    };
}
