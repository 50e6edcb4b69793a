using Content.Art;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The symbols on gates. Where there is no sign, a sparkle stands in.</summary>
public static class GateArt
{
    /// <summary>Of a symbol's picture, the share that the symbol and its edge fill along its longer side.</summary>
    public const float SymbolShare = (Glyph + Edge) / Pixels;

    private const int Pixels = 256;
    private const float Glyph = 196, Edge = 22;

    /// <summary>The colour of a daily run's gates, which stands out from the night sky and from the golden stars.</summary>
    public static readonly Color DailyColor = Color.Hex(0x6FB4FF);

    private static readonly Dictionary<ZodiacType, Sprite> Light =
        Symbols(Palette.White, sign => Palette.Mix(Palette.Of(sign), Palette.Ink, 0.78f));

    private static readonly Dictionary<ZodiacType, Sprite> Dark = Symbols(Palette.Ink, _ => Palette.White);

    public static Sprite Icon(ZodiacType sign) => Light[sign];

    /// <summary>For gates that do not wear their sign's colour.</summary>
    public static Sprite DarkIcon(ZodiacType sign) => Dark[sign];

    private static Dictionary<ZodiacType, Sprite> Symbols(Color face, Func<ZodiacType, Color> edge) =>
        Enum.GetValues<ZodiacType>().ToDictionary(sign => sign, sign => new Picture(Pixels, Pixels).Paint(
            paint =>
            {
                var symbol = SignArt.GlyphOutline(sign, Glyph);
                paint.Swell(symbol.Moved(0, 7), edge(sign), Edge);
                paint.Swell(symbol, edge(sign), Edge);
                paint.Swell(symbol, face, 4);
            },
            $"{sign} gate symbol"));
}
