/*
 * Builds the pause menu: two buttons in the middle and, in a corner, a strip that starts as a
 * single gear and can grow to show three switches. Resume needs only the services, so it is joined
 * before the menu exists, and starting again is left to a handler on its own button.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames;
using TamselGames.Buttons;
using TamselGames.Components;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;

namespace Content.Screens.Menus;

/// <summary>The menu of a paused game: go on, start again, and a strip of switches behind the gear.</summary>
internal static class PauseScreen
{
    private const float StripStep = 128;

    public static PauseMenu Build(SceneElement canvas)
    {
        var screen = canvas.AddPanel("Pause");
        screen.AddScrim();
        screen.AddStars();
        AddSwitchStrip(screen.AddSafeArea());
        var title = screen.AddText("Paused", TextStyles.Headline).Top(700);
        var resume = screen.AddPrimaryButton("Resume").Top(960).OnTap(Resume);
        var restart = screen.AddSecondaryButton("Start again", 520).WithIcon(Icons.Retry).Top(1150);
        restart.OnTap(restart.Owner.Add<RetryButtonHandler>().OnRetryButtonClick);
        return screen.AsMenu(new PauseMenu { gameState = GameState.Paused, backButtons = [resume] })
            .Popping(0, title, resume, restart);
    }

    private static void Resume()
    {
        Tamsel.Require<GameService>().ResumeGame();
        // The game has already resumed by now. Without a menu service this step is skipped and the
        // game still goes on.
        Tamsel.GetService<MenuService>()?.Show<GamePlayMenu>();
    }

    private static void AddSwitchStrip(RectTransform screen)
    {
        // Starts as a square of one step with only the gear in view. The pivot is on the upper
        // edge, so added height goes downwards and the gear stays in place.
        var strip = screen.AddImage(Surfaces.Chip(StripStep / 2)).Sized(StripStep).Pivoted(0.5f, 1).TopLeft(130, 40);
        // The switches sit at their final places from the start, centred at 192, 320 and 448, and
        // the mask hides them while the strip is 128 high. The gear stays outside this window.
        var window = strip.AddBox("Switches").Stretched().Masked(StripStep / 2);
        AddIconToggle<ToggleSoundButton>(window, Icons.Sound, Icons.SoundOff).Top(1.5f * StripStep);
        AddIconToggle<ToggleMusicButton>(window, Icons.Music).Top(2.5f * StripStep);
        AddIconToggle<ToggleHapticButton>(window, Icons.Haptics).Top(3.5f * StripStep);

        var gear = strip.AddRoundButton(Icons.Gear).Top(StripStep / 2 - 4).Named("Settings");
        // Four steps make 512: one for the gear and three for the switches. Another switch needs
        // another step here.
        gear.Owner.Add(new ToggleSettingsButton
        {
            iconTransform = gear.Icon!.Box,
            parentTransform = strip.Box,
            maxSize = new Vector2(StripStep, 4 * StripStep),
        });
    }

    /// <summary>
    /// With an off symbol the picture changes along with the colour. Without one, as for music and
    /// haptics, only the colour tells on from off.
    /// </summary>
    private static T AddIconToggle<T>(RectTransform strip, Sprite symbol, Sprite? offSymbol = null)
        where T : BaseToggleButton, new()
    {
        var button = strip.AddBox(symbol.Name, StripStep, StripStep).Owner;
        button.Add<Button>();
        return button.Add(new T
        {
            useColor = true,
            enabledColor = Palette.Gold,
            buttonIcon = button.AddIcon(symbol, 88),
            useIcon = offSymbol is not null,
            enabledIcon = symbol,
            disabledIcon = offSymbol,
        });
    }
}
