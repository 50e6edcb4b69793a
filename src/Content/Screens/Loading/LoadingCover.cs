using Content.Art;
using Content.Screens.Kit;
using Engine.Cameras;
using Engine.Rendering;
using Engine.UI;
using TamselGames.PanelSystem;

namespace Content.Screens.Loading;

/// <summary>
/// The dusk that closes over the game like an iris, down to an emblem, and opens again. It starts closed, because the loading
/// screen fades into it.
/// </summary>
internal static class LoadingCover
{
    private const float HoleSize = 280;
    private const float EmblemSize = 300;

    public static readonly Sprite Emblem = new Picture(EmblemSize, EmblemSize) { Bleed = 8, Resolution = 2 }.Paint(paint =>
    {
        paint.Outlined(Paths.Circle(0, 0, EmblemSize / 2 - 4), Palette.Indigo, Palette.Gold, 10);
        paint.Dashes(Paths.Circle(0, 0, EmblemSize / 2 - 20), Palette.Gold.WithAlpha(0.7f), 4, 17);
        paint.At(0, 0, 0.38f, 0, SkyArt.PaintMoon);
        paint.Fill(Paths.Sparkle(34, -30, 36), Palette.White);
    });

    public static LoadingPanel Build(Canvas canvas)
    {
        var cover = canvas.AddPanel("Loading cover");

        // It is never drawn: it only gives the hole its shape.
        var hole = cover.AddIcon(Emblem, HoleSize).Top(LoadingScreen.WheelLine).Named("Hole");
        hole.Enabled = false;

        var veil = cover.AddBox("Veil").Stretched();
        veil.Owner.Add(new Mask { Shape = hole.Box, IsInverted = true, CornerRadius = float.MaxValue });
        var sky = veil.AddDuskSky();
        sky.AddGlow(1120, LoadingScreen.WheelGlow).Top(LoadingScreen.WheelLine);
        sky.AddImage(SkyArt.ZodiacWheel).Top(LoadingScreen.WheelLine).Spinning(-4);
        sky.AddImage(Branding.Logo).Top(350);
        sky.Owner.Add(new FadesWith(sky));

        var emblem = cover.AddImage(Emblem).Top(LoadingScreen.WheelLine);
        cover.AddBox("Shield").Stretched().Owner.Add(new Image { Alpha = 0 }).Solid();
        cover.Owner.Add(new MaskFadePanelExtension { loadingImage = hole, coloredLoadingImage = emblem, backgroundImage = sky });

        var standIn = new SceneObject("Stand-in camera").Inactive()
            .Add(new Camera { CullingMask = 0, Background = Palette.Night });
        return cover.Owner.Add(new LoadingPanel { loadingImage = hole, coloredLoadingImage = emblem, tempCamera = standIn });
    }

    /// <summary>Lets everything below its object fade with one image.</summary>
    private sealed class FadesWith(Image leader) : Component
    {
        private CanvasGroup Group => field ??= Owner.Add<CanvasGroup>();

        protected override void OnLateUpdate() => Group.Alpha = leader.Alpha;
    }
}
