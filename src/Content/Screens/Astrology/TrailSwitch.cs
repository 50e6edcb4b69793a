using Content.Screens.Kit;
using TamselGames.Buttons;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The gameplay menu's switch for the runner's trail.</summary>
internal static class TrailSwitch
{
    public static PermanentRewardedObjectToggleButton AddTrailSwitch(this SceneElement parent)
    {
        // The chip belongs to the switch, so that both are hidden for a player who has no trail.
        var parts = parent.AddSwitch(isPale: true).Named("Trail switch");
        var chip = parts.AddChip(236, 188).At(0, -26);
        chip.AddText("Trail", TextStyles.Label.Sized(40)).Bottom(40);
        chip.Transform.SiblingIndex = 0;

        parts.Owner.Add(new ToggleTrailButton { description = "Trail" });
        return parts.Owner.Add(new PermanentRewardedObjectToggleButton
        {
            ball = parts.Knob,
            background = parts.Track,
            ballOnPosition = parts.OnPlace,
            ballOffPosition = parts.OffPlace,
            onText = parts.OnText,
            offText = parts.OffText,
        });
    }
}
