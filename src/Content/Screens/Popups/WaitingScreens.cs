/*
 * Builds two popups in code, each on a new panel with a scrim behind its parts. The loading popup
 * is a caption and two icons, one of them turning, grouped so that they appear as one piece. The
 * transition popup is a gold disc whose size is animated by a panel extension, while a masked
 * night sky inside it is uncovered. Its growth, the moon's pop and the sounds all hang on the same
 * popup component, which is what the caller gets back.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.Tweens;
using Engine.UI;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;
using TamselGames.SoundSystem;

namespace Content.Screens.Popups;

/// <summary>The two popups that only bridge a wait.</summary>
internal static class WaitingScreens
{
    private const float WipeSeconds = 0.4f;
    private const float RimWidth = 12;

    public static LoadingPopup BuildLoading()
    {
        var screen = Pieces.NewPanel("Loading");
        var scrim = screen.AddScrim();
        var spinner = screen.AddBox("Spinner");
        spinner.AddIcon(SkyArt.ZodiacWheel, 560).Spinning(-45);
        spinner.AddIcon(SkyArt.Moon, 280);
        spinner.AddText("One moment…", TextStyles.Caption).At(0, -350);
        return screen.AsPopup(new LoadingPopup { background = scrim }, spinner);
    }

    /// <summary>A disc of night that grows until it fills the screen.</summary>
    public static TransitionPopup BuildTransition()
    {
        var screen = Pieces.NewPanel("Transition");
        var shield = screen.AddScrim(opacity: 0);
        var rim = screen.AddIcon(Surfaces.Disc, 0, Palette.Gold);
        // The sky has the canvas's fixed size instead of stretching with the disc, so the growing
        // mask uncovers it without scaling it.
        var night = rim.AddBox("Night").Stretched(RimWidth).Masked(float.MaxValue).AddBox("Sky", Canvas.Width, Canvas.Height);
        night.AddNightSky(Palette.Violet);
        night.AddImage(SkyArt.ZodiacWheel).Spinning(-20);
        // A disc must be as wide as the screen's diagonal to reach the corners: 3 by 4 would need
        // 5. Adding the rim on both sides leaves the night inside it that wide.
        var wipe = rim.Owner.Add(new RectSizePanelExtension
        {
            appearSize = new Vector2(Canvas.Width, Canvas.Height).Length() + 2 * RimWidth,
            appearDuration = WipeSeconds,
            disappearDuration = WipeSeconds,
            appearEase = Ease.InSine,
            disappearEase = Ease.OutSine,
        });
        return screen.Owner.Add(new TransitionPopup { background = shield, extensions = [wipe] })
            .Popping(WipeSeconds / 2, screen.AddImage(SkyArt.Moon))
            .Sounding(SoundType.Common.Swoosh, SoundType.Common.Swoosh);
    }
}
