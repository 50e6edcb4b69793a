/*
 * Builds the menu for a failed run as a tree of pieces on the given canvas. The backdrop goes in
 * first, then the dial, the runner and the buttons, and last the GameFailMenu, which receives the
 * ring, the number and the buttons it works with. No counting or reacting to taps happens here:
 * the menu's own methods do that.
 */
using Content.Art;
using Content.Models;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.SoundSystem;
using TamselGames.Vantor;

namespace Content.Screens.Menus;

/// <summary>The fail menu: the player's sign sulks on the ring that counts down to the next level.</summary>
internal static class FailScreen
{
    private const float DialSize = 536;

    /// <summary>The share of a portrait that lies below the runner.</summary>
    private const float PortraitFloor = 0.14f;

    public static GameFailMenu Build(SceneElement canvas)
    {
        var screen = canvas.AddPanel("Fail");
        screen.AddScrim();
        screen.AddGlow(1120, Palette.Violet.WithAlpha(0.5f)).Top(860);
        screen.AddStars(70);
        screen.AddStarChart(ZodiacType.Virgo, 170).TopLeft(170, 560);
        screen.AddStarChart(ZodiacType.Aries, 180).TopRight(170, 540);
        var title = screen.AddText("Stars crossed!", TextStyles.Headline).Top(220);
        var comfort = screen.AddText("Only the Target sign with a filled meter opens the end gate.", TextStyles.Caption.Sized(46)).Top(338);

        var dial = AddDial(screen).Top(1050);
        var ring = dial.AddRing(DialSize - 32, 40, Palette.Peach, Palette.Rose).WithGlint();
        dial.AddText("Next level in", TextStyles.Caption.Sized(40), Palette.Lilac).At(0, 96);
        // The pivot lies at the runner's feet, 0.14 × 660 = 92.4 above the picture's lower edge,
        // so 806 is the height of the feet. The dial's upper edge is at 1050 - 536 / 2 = 782, so
        // the runner stands just inside it, and in front, being added later.
        var runner = screen.AddBox("Runner", 660, 660).Pivoted(0.5f, PortraitFloor).Top(806).Owner.Add<Image>();
        runner.Owner.Add(new ChosenSignPicture(sign => Portraits.Runner(sign, act: Act.Fail)));

        var edges = screen.AddSafeArea();
        var retry = edges.AddPrimaryButton("Try again", 680).ShowingAdReadiness().Bottom(464);
        var skip = edges.AddQuietButton("Continue").Bottom(276);

        var menu = screen.AsMenu(new GameFailMenu
        {
            gameState = GameState.Failed,
            countDownImage = ring.Filling,
            countDownText = dial.AddText("5", TextStyles.Headline.Sized(200)).At(0, -26),
            retryButton = retry,
            retryButtonGraphics = [retry.Face],
            disabledColor = Palette.Lilac,
            continueButton = skip,
        });
        // The taps are joined last: the handlers belong to the menu, and the menu could not be
        // made before its buttons.
        retry.OnTap(menu.OnRetryButtonTap);
        skip.OnTap(menu.OnContinueButtonTap);
        return menu.Popping(0.05f, title, comfort, dial, runner, retry, skip).Sounding(SoundType.Common.Swoosh);
    }

    /// <summary>
    /// Goes from the widest layer to the narrowest, as a later layer covers an earlier one. The
    /// countdown ring and the texts come on top, in Build.
    /// </summary>
    private static Image AddDial(RectTransform screen)
    {
        var dial = screen.AddIcon(Surfaces.Disc, DialSize, Palette.Night).Named("Dial");
        dial.AddImage(Surfaces.Ring(DialSize, 3), Palette.Gold.WithAlpha(0.8f));
        dial.AddIcon(Surfaces.Disc, 400).Gradient = new Gradient(Palette.PanelTop, Palette.PanelBottom);
        dial.AddImage(Surfaces.Ring(376, 2), Palette.Gold.WithAlpha(0.35f));
        return dial;
    }
}
