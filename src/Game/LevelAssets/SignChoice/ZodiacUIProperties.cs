using Engine.Rendering;
using TamselGames.DataSystem;

namespace TamselGames.Vantor;

/// <summary>How each sign looks on the screens, in the order of the sign choice's cards.</summary>
public sealed class ZodiacUIProperties
{
    public List<ZodiacProperty> zodiacProperties = [];

    /// <summary>The player's own sign; <see cref="ZodiacType.Default" /> until one is chosen.</summary>
    public static ZodiacType SavedSign => StringToZodiacType(Tamsel.Require<DataService>().SelectedZodiac);

    /// <inheritdoc cref="VantorLevel.StringToZodiacType" />
    public static ZodiacType StringToZodiacType(string? text) => VantorLevel.StringToZodiacType(text);

    public ZodiacProperty? Of(ZodiacType sign) => zodiacProperties.Find(look => look.zodiacType == sign);
}

/// <summary>One sign's entry in <see cref="ZodiacUIProperties" />.</summary>
public sealed class ZodiacProperty
{
    public ZodiacType zodiacType;
    public string date = "";
    public Sprite? icon;

    /// <summary>The sign choice's sky and card shadows.</summary>
    public Color scrollColor;

    /// <summary>The ground of the symbol in the compatibility report.</summary>
    public Color compatibilityColor;

    public Sprite? zodiacCharacterIcon;

    /// <summary>The face and the shadow of the daily card's title.</summary>
    public Color dailyColor, dailyShadowColor;
}
