namespace Engine.Rendering;

/// <summary>The sky and the fog that the main view is seen through.</summary>
public static class Atmosphere
{
    /// <summary>Where fog begins.</summary>
    public const float FogStart = 55;

    /// <summary>Over this distance beyond its start, fog takes 63 % of what is left to see.</summary>
    public const float FogFalloff = 170;

    private const string SkyMiddleProperty = "_MidColor";

    private static readonly Color Dusk = new(1, 0.75f, 0.71f);
    private static readonly Color Violet = new(0.58f, 0.38f, 0.82f);

    static Atmosphere() => HostState.OnReset(() => (Sky, FogColor) = (null, Dusk));

    /// <summary>Drawn behind everything. Its shader finds the direction of a pixel as <c>-normalize(toEye)</c>.</summary>
    public static Material? Sky { get; set; }

    public static Color FogColor { get; set; } = Dusk;

    /// <summary>What thin fog and shadows are tinted with: the colour of the middle of the sky.</summary>
    public static Color HazeColor => Sky?.GetColor(SkyMiddleProperty) ?? Violet;
}
