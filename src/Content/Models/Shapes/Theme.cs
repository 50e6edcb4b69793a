/*
 * Keeps one set of colours for each sign in a static table, which is filled when the type is
 * initialised and read through Of. Row turns hex numbers into a table entry and takes the accent
 * from Palette unless the entry brings its own, as Daily does. The track's colour is not stored
 * but mixed from the top of the sky, so it follows any change to SkyTop.
 */
using Content.Art;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The colours of the world under one sign.</summary>
public sealed record Theme(Color SkyTop, Color SkyMid, Color Fog, Color Water, Color Foam, Color Accent)
{
    /// <summary>
    /// A sign listed twice makes the constructor throw, and then no theme can be used at all.
    /// </summary>
    private static readonly Dictionary<ZodiacType, Theme> BySign = new(
    [
        Row(ZodiacType.Default, 0x241F74, 0x9560D2, 0xFFC0B4, 0x1FA2D0, 0xD0FBFF),
        Row(ZodiacType.Aries, 0x3A1668, 0xE04878, 0xFFBC8E, 0x6A50DC, 0xFFD4DC),
        Row(ZodiacType.Taurus, 0x143482, 0x2CC0B0, 0xFFF4A4, 0x10B0B4, 0xDCFFDC),
        Row(ZodiacType.Gemini, 0x33308F, 0x9C86E8, 0xFFE9B0, 0x3C9FDB, 0xFFF6CF),
        Row(ZodiacType.Cancer, 0x222E78, 0x8088DC, 0xFFD3DC, 0x3A86C8, 0xE6F2FF),
        Row(ZodiacType.Leo, 0x3A1868, 0xD9558A, 0xFFC98A, 0x1C9CC8, 0xFFEFCF),
        Row(ZodiacType.Virgo, 0x34309C, 0x6CB8F4, 0xFFE0E4, 0x24C4B8, 0xF0FFE0),
        Row(ZodiacType.Libra, 0x3C2488, 0xC870D0, 0xFFD2D8, 0x2C84E0, 0xE0F4FF),
        Row(ZodiacType.Scorpio, 0x150C44, 0x6A24AC, 0xFF7CB0, 0x3430A8, 0xD890FF),
        Row(ZodiacType.Sagittarius, 0x221A6E, 0x7A48C4, 0xFFA878, 0x3D4CB8, 0xFFD4B8),
        Row(ZodiacType.Capricorn, 0x141868, 0x1890C4, 0xA8FFDC, 0x0C84B8, 0xB8FFEC),
        Row(ZodiacType.Aquarius, 0x0E1660, 0x2C6CD4, 0xA4EEF4, 0x1462C0, 0xB8FAFF),
        Row(ZodiacType.Pisces, 0x1C2070, 0x5C6CDC, 0xD2C8FF, 0x2298B8, 0xCCFFF2),
        Row(ZodiacType.Daily, 0x080A2C, 0x262470, 0x8468CC, 0x1C2484, 0x8FA8FF, accent: 0xFFE9A0),
    ]);

    /// <summary>Dark and calm, so that everything on it stands out.</summary>
    public Color Track => TrackUnder(SkyTop);

    /// <summary>The track's colour under any sky, also one that is between two themes.</summary>
    public static Color TrackUnder(Color skyTop) => Color.Lerp(skyTop, Color.Hex(0x6A5AD0), 0.55f);

    /// <summary>
    /// Throws KeyNotFoundException for a sign without a row; Default is an entry like the others,
    /// not a fallback, so a new sign needs its own row.
    /// </summary>
    public static Theme Of(ZodiacType sign) => BySign[sign];

    /// <summary>
    /// Palette.Of runs while the table is still being filled, so it must not ask for a theme in
    /// turn.
    /// </summary>
    private static KeyValuePair<ZodiacType, Theme> Row(
        ZodiacType sign, uint skyTop, uint skyMid, uint fog, uint water, uint foam, uint? accent = null) =>
        new(sign, new Theme(
            Color.Hex(skyTop),
            Color.Hex(skyMid),
            Color.Hex(fog),
            Color.Hex(water),
            Color.Hex(foam),
            accent is { } own ? Color.Hex(own) : Palette.Of(sign)));
}
