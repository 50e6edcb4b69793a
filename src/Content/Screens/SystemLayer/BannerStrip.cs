/*
 * Draws a strip whose height is the share of the canvas that LocalBanner defines, centred half its
 * height above the foot so that it stands on the edge, and sends taps on it to the banner.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using Platform.Ads;

namespace Content.Screens.SystemLayer;

/// <summary>The stand-in banner: a quiet strip along the foot of the screen.</summary>
internal static class BannerStrip
{
    private const float Height = Canvas.Height * LocalBanner.HeightShare;

    public static SceneObject Build(LocalBanner banner, int sortingOrder)
    {
        var canvas = Pieces.NewCanvas("Banner", sortingOrder);
        var strip = canvas.AddBox("Strip", Canvas.Width, Height).Bottom(Height / 2);
        strip.AddFill(Palette.Night);
        // The last inset takes all but 3 units of the height, which turns this fill into a thin
        // line.
        strip.AddFill(Palette.Lilac.WithAlpha(0.2f)).Stretched(0, 0, 0, Height - 3);

        var row = strip.AddRow();
        var ink = Palette.Lilac.WithAlpha(0.6f);
        row.AddSparkle(26, ink);
        row.AddText("Stand-in banner", TextStyles.Caption.Sized(38), ink);
        row.AddSparkle(26, ink);

        strip.AddTouchArea("Banner ad").Clicked += banner.Click;
        return canvas.Owner;
    }
}
