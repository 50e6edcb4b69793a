/*
 * Holds the shared colours as fixed values and maps a sign to its accent, with a golden one for a
 * value that has no arm of its own. Drawing code imports the class statically and uses the names
 * bare, so changing one value recolours everything painted with it. Colours are stated here
 * without transparency; the painting code adds it where needed, as with White.WithAlpha(0.8f) on
 * the faces.
 */
using TamselGames.Vantor;

namespace Content.Art;

/// <summary>The colours of the interface, and each sign's own colour.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Night = Rgb(0x140E38);
    public static readonly Color Indigo = Rgb(0x2B1F6E);
    public static readonly Color Violet = Rgb(0x6A4FDB);
    public static readonly Color Plum = Rgb(0x5E2A80);
    public static readonly Color PanelTop = Rgb(0x372682);
    public static readonly Color PanelBottom = Rgb(0x552677);
    public static readonly Color Cream = Rgb(0xFFF7E6);
    public static readonly Color Parchment = Rgb(0xFCEBCF);
    public static readonly Color Sand = Rgb(0xF3E2C3);
    /// <summary>
    /// This is the dark rim around both the faces and the gloves, so they change together.
    /// </summary>
    public static readonly Color Ink = Rgb(0x2B1A52);
    public static readonly Color SoftInk = Rgb(0x5A4680);
    public static readonly Color Lilac = Rgb(0xD5C8FF);
    public static readonly Color Gold = Rgb(0xFFCE54);
    public static readonly Color GoldOnCream = Rgb(0xDDA53C);
    public static readonly Color Sunlight = Rgb(0xFFE68A);
    public static readonly Color Honey = Rgb(0xFFB733);
    public static readonly Color Amber = Rgb(0xB8661A);
    public static readonly Color Peach = Rgb(0xFFB48C);
    public static readonly Color Rose = Rgb(0xF2477F);
    public static readonly Color Blush = Rgb(0xFBDDE4);
    public static readonly Color Mint = Rgb(0x45E0A5);
    public static readonly Color Pine = Rgb(0x0B4A3C);
    public static readonly Color Ice = Rgb(0x9DEBFF);
    public static readonly Color Disabled = Rgb(0x9D8ED0);
    public static readonly Color Locked = Rgb(0x5B4A94);
    public static readonly Color Scrim = Rgb(0x1C0C5C);

    /// <summary>A sign's accent: the same on the screens and in the world.</summary>
    public static Color Of(ZodiacType sign) => Rgb(sign switch
    {
        ZodiacType.Aries => 0xFF5148,
        ZodiacType.Taurus => 0x62C94A,
        ZodiacType.Gemini => 0xFFDD3C,
        ZodiacType.Cancer => 0xFF7F86,
        ZodiacType.Leo => 0xFFA820,
        ZodiacType.Virgo => 0xB5E86A,
        ZodiacType.Libra => 0xFF8FD8,
        ZodiacType.Scorpio => 0xB860FF,
        ZodiacType.Sagittarius => 0xFF7A33,
        ZodiacType.Capricorn => 0x2FCFA8,
        ZodiacType.Aquarius => 0x35CCFF,
        ZodiacType.Pisces => 0x5C8CFF,
        _ => 0xFFD66B,
    });

    /// <summary>
    /// Both the fields above and Of go through here, and so do colours that a single drawing needs,
    /// such as the face's 0xFFF0A8.
    /// </summary>
    public static Color Rgb(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// The share goes on unchecked, so how one outside 0 to 1 is treated rests with Color.Lerp.
    /// </summary>
    public static Color Mix(Color from, Color to, float share) => Color.Lerp(from, to, share);
}
