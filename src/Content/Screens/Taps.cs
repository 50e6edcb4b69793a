using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.Buttons;
using TamselGames.Components;

namespace Content.Screens;

/// <summary>Gives the kit's buttons and switches the game's behaviour, with its sounds and haptics.</summary>
public static class Taps
{
    public static T OnTap<T>(this T button, Action action) where T : Button =>
        button.With(_ => button.Owner.Add(new DefaultButton { description = button.Owner.Name, OnPointerClickEvent = action }));

    /// <summary>Lets a toggle of any kind slide the switch. A pale switch keeps the behaviour's own light track.</summary>
    public static T WorkedBy<T>(this Switch parts, T toggle, bool isPale = false) where T : BaseToggleButton
    {
        parts.Owner.Add(toggle);
        var slide = parts.Owner.Add(new CustomToggleButtonBehaviour
        {
            ball = parts.Knob,
            background = parts.Track,
            ballOnPosition = parts.OnPlace,
            ballOffPosition = parts.OffPlace,
            onText = parts.OnText,
            offText = parts.OffText,
        });
        if (!isPale)
            (slide.onBackgroundColor, slide.offBackgroundColor) = (Switch.OnColor, Switch.OffColor);

        return toggle;
    }

    /// <summary>A scrim that is a popup's background button.</summary>
    public static Button AsBackgroundButton(this Image scrim) =>
        scrim.Owner.Add(new Button()).With(button => button.Owner.Add<ButtonHaptic>());

    /// <summary>Puts the play badge on a button while a rewarded ad is ready, and a crossed-out signal while none is.</summary>
    public static SkinnedButton ShowingAdReadiness(this SkinnedButton button)
    {
        var noAd = button.WithIcon(Icons.NoSignal, Palette.Amber).Icon!;
        var badge = button.WithPlayBadge().Icon!;
        button.Owner.Add(
            new RewardedAvailabilityChecker { onRewardedObjects = [badge.Owner], offRewardedObjects = [noAd.Owner] });
        return button;
    }
}
