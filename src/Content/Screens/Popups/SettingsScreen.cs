/*
 * Builds the settings popup as a card of stacked rows, in the order in which they are added. Build
 * makes the rows first, then the SettingsPopup that refers to them, and then joins the taps to the
 * popup's methods. AddSwitchRow pairs each row with the toggle component that works its switch.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Buttons;
using TamselGames.PopupSystem;

namespace Content.Screens.Popups;

/// <summary>The settings popup. Its card is as tall as what it shows, since the privacy options are not always offered.</summary>
internal static class SettingsScreen
{
    public static SettingsPopup Build()
    {
        var screen = Pieces.NewPanel("Settings");
        var scrim = screen.AddScrim();
        screen.AddStars(40, seed: 21);

        // The height of 0 is only a start: the stack layout fits the card to its rows, so a row
        // that comes or goes changes the height.
        var card = screen.AddDarkCard(880, 0).At(0, 40);
        card.Owner.Add(new StackLayout { Spacing = 26, Padding = new Vector2(0, 132), Fit = CanvasAxes.Vertical });
        card.AddRibbon("Settings", 460);
        var close = card.AddCloseButton();
        var sound = AddSwitchRow<ToggleSoundButton>(card, Icons.Sound, "Sound", Icons.SoundOff);
        var music = AddSwitchRow<ToggleMusicButton>(card, Icons.Music, "Music");
        var haptics = AddSwitchRow<ToggleHapticButton>(card, Icons.Haptics, "Haptics");
        card.AddRule(Palette.Gold);
        var privacy = card.AddSecondaryButton("Privacy options").Owner.Add(new DefaultButton { description = "Privacy options" });
        // Starts inactive, and so stays out of sight until it is activated.
        var withdraw = card.AddQuietButton("Withdraw consent", 620).Inactive();
        card.AddText($"{Application.ProductName} {Application.Version}", TextStyles.Caption.Sized(38), Palette.Lilac).Bottom(66);

        var popup = new SettingsPopup
        {
            background = scrim,
            backgroundButton = scrim.AsBackgroundButton(),
            backButtons = [close],
            tcfButton = privacy,
        };
        close.OnTap(popup.Disappear);
        withdraw.OnTap(popup.OnWithdrawConsentButtonPressed);
        return screen.AsPopup(popup, card, sound, music, haptics, close);
    }

    /// <param name="offSymbol">Shown in place of the symbol while the switch is off.</param>
    private static Image AddSwitchRow<T>(Image card, Sprite symbol, string name, Sprite? offSymbol = null)
        where T : BaseToggleButton, new()
    {
        var row = card.AddSettingRow(symbol, name);
        // The row has already made its icon, so the toggle finds it by its picture, and only if
        // there is an off symbol to swap in. Otherwise it gets no icon and the switch alone shows
        // the state.
        var toggle = new T
        {
            description = name,
            buttonIcon = offSymbol is null ? null : row.GetComponentsInChildren<Image>().Find(image => image.Sprite == symbol),
            useIcon = offSymbol is not null,
            enabledIcon = symbol,
            disabledIcon = offSymbol,
        };
        row.AddSwitch().Right(128).Named($"{name} switch").WorkedBy(toggle);
        return row;
    }
}
