namespace Content.Screens.Kit;

/// <summary>The spacing that all screens share, in canvas units.</summary>
public static class Metrics
{
    public const float ScreenMargin = 40;
    public const float CardPadding = 60;
    public const float SmallGap = 24;
    public const float Gap = 48;
    public const float TileRadius = 48;
    public const float InsetRadius = 36;

    /// <summary>The foot of the screen that in-game screens leave free for the banner.</summary>
    public const float BannerHeight = 150;
}
