using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The home menu's daily tile in its two looks, with the countdown to the next horoscope below it.</summary>
internal static class DailyTile
{
    public static RectTransform AddDailyTile(this SceneElement parent)
    {
        var place = parent.AddBox("Daily tile");
        var open = place.AddTileButton("Daily", Trinkets.Gift, ButtonColors.Rose);
        open.AddSparkle(56).TopRight(6, 4).Pulsing(0.25f);
        var used = place.AddTileButton("Daily", Trinkets.Gift, ButtonColors.Disabled).Named("Daily done").Inactive();
        used.Icon!.Alpha = 0.5f;

        // A bare time would not say what it counts down to.
        var countdown = place.AddImage(Surfaces.Pill, Palette.Night.WithAlpha(0.86f)).Sized(216, 100).At(0, -195);
        countdown.AddText("Resets in", TextStyles.Label.Sized(28), Palette.Lilac, maxWidth: 200).At(0, 21);
        var handler = place.Owner.Add(new DailyHoroscopeHandler
        {
            countdownText = countdown.AddText("", TextStyles.Label.Sized(38), maxWidth: 196).At(0, -18),
            activatedButton = open.Owner,
            disactivatedButton = used.Owner,
            giftTrans = open.Icon!.Transform,
        });
        open.OnTap(handler.OnDailyHoroscopeButtonTap);
        used.OnTap(handler.OnDisabledHoroscopeButtonTap);
        return place;
    }
}
