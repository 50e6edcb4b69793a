using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Vantor;
using static TamselGames.Vantor.PlayerProgressHandlerUI;

namespace Content.Screens;

/// <summary>What a level shows about its runner: the stage or daily bar, a pickup's points, and the target.</summary>
public static class RunHud
{
    private const float BarWidth = 250;
    private const float BarHeight = 34;
    private const float BarInset = 6;

    /// <summary>Below the runner's feet, which the bars follow, and clear of its shadow; the caption hangs under the bar.</summary>
    private const float BarLift = -56;

    private const float CaptionSize = 56;

    /// <summary>The caption's top keeps a small gap below the bar.</summary>
    private const float CaptionDrop = 25 + (CaptionSize / 2);

    /// <summary>A caption swells by half when it changes, and has to stay on the screen.</summary>
    private const float WidestCaption = 520;

    private static readonly TextStyle CaptionStyle = TextStyles.Heading.Sized(CaptionSize).OverScenery(Palette.Night);

    /// <summary>
    /// The points pop to 3.75 times this size. They are tinted pure green or red, which a sheer face over cream makes mellow.
    /// </summary>
    private static readonly TextStyle PointsStyle = TextStyles.Heading.Sized(23).OverScenery(Palette.Night)
        .Shadowed(Palette.Cream, drop: 0)
        .Shaded(Palette.White.WithAlpha(0.3f), new Color(1, 0.8f, 1, 0.72f));

    /// <summary>Over the runner's shoulder, where they hide only track that it is too late to steer for.</summary>
    private static readonly Vector2 PointsPlace = new(215, -20);

    private static readonly ProgressBarDetails Neutral = Skin(ProgressType.Neutral, Palette.Lilac, Palette.Cream);
    private static readonly ProgressBarDetails Positive = Skin(ProgressType.Positive, Palette.Mint, Palette.Cream);
    private static readonly ProgressBarDetails Negative = Skin(ProgressType.Negative, Palette.Rose, Palette.Rose);
    private static readonly ProgressBarDetails Daily = Skin(ProgressType.Positive, Palette.Gold, Palette.Cream);

    public static VantorCanvasHandler Create(SceneElement parent)
    {
        var hud = GameCanvas.Create("Run HUD", CanvasOrder.RunHud);
        hud.Transform.SetParent(parent.Owner.Transform, keepWorldPose: false);
        hud.Add<CanvasGroup>();

        var (stageTrack, stageFill, stageText) = AddBar(hud.AddBox("Stage bar"), "Neutral", Neutral);
        stageTrack.Transform.Parent!.Owner.Add(new PlayerProgressHandlerUI
        {
            stageText = stageText,
            progressBarBg = stageTrack,
            progressBarFill = stageFill,
            _progressBarDetails = [Neutral, Positive, Negative],
        });

        var daily = hud.AddBox("Daily bar");
        var (dailyTrack, dailyFill, dailyText) = AddBar(daily, "Collect the stars", Daily);
        dailyTrack.AddIcon(Trinkets.Star, 60).Right(0, 2).Turned(-12);
        daily.Owner.Add(new PlayerDailyHoroscopeProgressHandlerUI { stageText = dailyText, progressBarFill = dailyFill });
        daily.Owner.Add(new DailyGoalCaption { caption = dailyText });

        var points = hud.AddBox("Points");
        var number = points.AddText("", PointsStyle).At(PointsPlace.X, PointsPlace.Y).Turned(-8).Scaled(0);
        points.Owner.Add(new PlayerPointHandler { pointText = number });

        var (badge, medallion) = hud.AddSafeArea().AddTargetBadge(SignArt.Medallion(ZodiacType.Default));
        badge.Owner.Add(new TargetZodiacHandlerUI { zodiacIcon = medallion });
        return hud.Add<VantorCanvasHandler>();
    }

    private static (Image Track, Image Fill, Label Caption) AddBar(RectTransform widget, string caption, ProgressBarDetails skin)
    {
        var track = widget.AddImage(skin.progressBarBg!).Sized(BarWidth, BarHeight).At(0, BarLift);
        var fill = track.AddImage(skin.progressBarFill!).Stretched(BarInset);
        (fill.Fill, fill.FillAmount) = (ImageFill.Horizontal, 0);
        return (track, fill, widget.AddText(caption, CaptionStyle, skin.progressTextColor, WidestCaption).At(0, BarLift - CaptionDrop));
    }

    private static ProgressBarDetails Skin(ProgressType type, Color color, Color rim) =>
        new(type, Palette.Mix(color, Palette.White, 0.5f), Surfaces.Framed(BarHeight / 2, Palette.Night, rim, 4), Filling(color));

    private static Sprite Filling(Color color)
    {
        const float height = BarHeight - 2 * BarInset;
        const float width = height + Picture.StretchedMiddle;
        return new Picture(width, height) { Bleed = 2, Border = new(height / 2, 0), Resolution = 2 }.Paint(paint =>
        {
            var (top, bottom) = (Palette.Mix(color, Palette.White, 0.45f), Palette.Mix(color, Palette.Night, 0.12f));
            paint.Fill(Paths.Pill(0, 0, width, height), Brush.Vertical(-height / 2, height / 2, top, bottom));
            paint.Fill(Paths.Pill(0, -5, width - 16, 4), Palette.White.WithAlpha(0.6f));
        });
    }
}
