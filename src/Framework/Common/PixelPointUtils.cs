namespace TamselGames.Framework.Common.Utils;

/// <summary>Screen sizes in device-independent terms.</summary>
public static class PixelPointUtils
{
    private const float FallbackDpi = 163;
    private const float PointsPerInch = 160;
    private const float SmallestTabletInches = 6.5f;

    public static Vector2 GetPixelsFromPoints(float width, float height)
    {
        // The scale is a whole number: 326 dpi gives 2.04 and so 2, and 440 dpi gives 2.75 and so
        // 3.
        var scale = MathF.Round(MathF.Round(Screen.Dpi > 0 ? Screen.Dpi : FallbackDpi) / PointsPerInch);
        return Vector2.Round(new Vector2(width, height) * scale);
    }

    /// <summary>
    /// Long screens are ruled out whatever their diagonal: 1080 by 2400 fails, since 2400 is not
    /// below 2160.
    /// </summary>
    public static bool IsTablet() => Math.Max(Screen.Width, Screen.Height) < 2 * Math.Min(Screen.Width, Screen.Height)
        && (Screen.Size / Screen.Dpi).Length() >= SmallestTabletInches;
}
