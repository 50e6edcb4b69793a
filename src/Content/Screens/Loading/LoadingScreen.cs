using Content.Art;
using Content.Models;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using Platform.Dialogs;
using TamselGames.LoadingScreen;
using TamselGames.Vantor;

namespace Content.Screens.Loading;

/// <summary>The first thing on the screen: the logo over the wheel of signs, and the bar that follows the start-up.</summary>
public static class LoadingScreen
{
    /// <summary>How far down the screen the wheel turns.</summary>
    public const float WheelLine = 1010;

    /// <summary>Enough for a card that comes up over it to stand out, and no more.</summary>
    public const float ScrimOpacity = 0.12f;

    private const string Caption = "Waking the stars…";

    public static readonly Color WheelGlow = Palette.Rgb(0xFF9FC0).WithAlpha(0.45f);

    private static Sprite Greeter => Portraits.Runner(ZodiacType.Aries, act: Act.Win);

    /// <summary>Starts the slowest pictures and the caption on other threads, to be ready when the window opens.</summary>
    public static void PaintAhead()
    {
        // The painting library has to set itself up on one thread before several use it, and that takes a while, as does
        // making the pictures' descriptions, so both are done on another thread. Of all these pictures the main thread first
        // needs the window's icon, and painting that waits for the setting up.
#pragma warning disable RS0030 // Nothing waits for these tasks but the pictures themselves.
        var settingUp = Task.Run(() => Fonts.Bold.CapHeight);
        AppIcon.PaintAhead(after: settingUp);
        settingUp.ContinueWith(
            _ =>
            {
                Sprite[] pictures = [Greeter, Branding.Logo, SkyArt.ZodiacWheel, SkyArt.Moon, SkyArt.CloudBank];
                Array.ForEach(pictures, picture => picture.Texture.PaintAhead());
                (TextStyles.Caption.Font as OutlineFont)?.RenderAhead(Caption);
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
#pragma warning restore RS0030
    }

    /// <summary>The picture alone: <see cref="Follow" /> makes it follow the start-up.</summary>
    public static SceneObject Build()
    {
        var screen = Pieces.NewCanvas("Loading screen", CanvasOrder.LoadingScreen).Owner;
        screen.Add<CanvasGroup>();

        screen.AddDuskSky();
        screen.AddGlow(1120, WheelGlow).Top(WheelLine).Pulsing(0.06f, period: 4);

        // Only the terms leave room for the logo above them.
        var front = screen.AddBox("Front").Stretched().Owner;
        front.Add(new Receding(() => SystemDialogs.Current is { Kind: not DialogKind.Terms }));
        front.AddImage(SkyArt.ZodiacWheel).Top(WheelLine).Spinning(-4);
        var moon = front.AddImage(SkyArt.Moon).Top(WheelLine).Swaying(0, 8, period: 4);
        moon.AddIcon(Greeter, 660).At(44, 50).Turned(-7);
        front.AddImage(Branding.Logo).Top(350).Pulsing(0.012f, period: 3);

        AddBar(front);
        front.AddText(Caption, TextStyles.Caption).Top(1756);
        return screen;
    }

    /// <summary>Has the screen fill its bar as the framework starts, then load the scene and go away.</summary>
    public static void Follow(SceneObject screen, string sceneToLoad) =>
        screen.Add(new LoadingSceneHandler { sceneToLoad = sceneToLoad });

    private static void AddBar(SceneObject screen)
    {
        var bar = screen.AddBar(720, 60, Palette.Gold).Top(1676);
        bar.Owner.Add(new ProgressBar { filler = bar.Filling });

        var lit = bar.Filling.AddBox("Lit part").Stretched().Masked(cornerRadius: 20);
        lit.Owner.Add(new FilledPart(bar.Filling));
        lit.AddImage(Surfaces.Shine, Palette.White.WithAlpha(0.6f)).Left(0).Owner
            .Add(new ProgressBarShineEffect { start = -40, end = 740 });
        bar.WithGlint();
    }

    /// <summary>Keeps its rectangle over the part of a bar that is filled.</summary>
    private sealed class FilledPart(Image filling) : Widget, ILayout
    {
        public void Arrange() => RectTransform.AnchorMax = new Vector2(filling.FillAmount, 1);
    }
}
