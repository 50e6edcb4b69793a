/*
 * Covers a page with two shutters and a padlock, and returns the manager component that holds
 * them. AddTo lays everything in one masked frame over the page, so whatever the page is to show
 * must be added before the call. The graphics to be revealed start at zero alpha and go to the
 * manager together with the shutters and lock parts.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The shutters over the daily card's page, with a padlock that either opens or says why it will not.</summary>
internal static class DailyCardLock
{
    private const float Overhang = 8;

    /// <summary>
    /// Shackle and body are painted on one canvas size at the same place and scale, so two images
    /// laid on the same spot join into a whole padlock. Change both together.
    /// </summary>
    private static readonly Picture PadlockPart = new(240, 240);

    private static readonly Sprite Shackle = PadlockPart.Paint(paint => paint.At(0, 0, 2.4f, 0, Trinkets.PaintShackle));
    private static readonly Sprite Body = PadlockPart.Paint(paint => paint.At(0, 0, 2.4f, 0, Trinkets.PaintPadlockBody));

    private static readonly Sprite Opened = new Picture(92, 92).Paint(paint =>
    {
        paint.Fill(Paths.Circle(0, 0, 45), Palette.Indigo);
        paint.At(0, 0, 0.62f, 0, Trinkets.PaintOpenPadlock);
    });

    public static DailyHoroscopeReportManager AddTo(RectTransform page, RectTransform edgePlace, Graphic[] revealed)
    {
        var frame = page.AddBox("Shutters").Stretched(-2).Masked(Metrics.InsetRadius);
        var (top, bottom) = (AddShutter(frame, side: 1), AddShutter(frame, side: -1));

        var shut = frame.AddBox("Shut lock");
        shut.AddGlow(560, Palette.Gold.WithAlpha(0.3f));
        shut.AddImage(Shackle);
        shut.AddImage(Body);
        shut.AddText("A few stars short", TextStyles.Heading, Palette.Gold).At(0, 220);
        shut.AddParagraph("Catch enough stars tomorrow and the sky will tell all.", TextStyles.Caption, Palette.Cream, 660).At(
            0, -220);

        Array.ForEach(revealed, graphic => graphic.Alpha = 0);
        return frame.Owner.Add(new DailyHoroscopeReportManager
        {
            edgeLockIcon = edgePlace.AddImage(Opened, Palette.White.WithAlpha(0)),
            centerLockRect = shut,
            lockHeadRect = frame.AddImage(Shackle).Inactive().Box,
            lockBodyRect = frame.AddImage(Body).Inactive().Box,
            lockPanelTop = top,
            lockPanelBottom = bottom,
            contentGraphics = [.. revealed],
        });
    }

    // It reaches past the frame, so that no sliver of it is left once it has moved by its own height.
    private static RectTransform AddShutter(RectTransform frame, int side)
    {
        // In a frame 800 high this gives 408. The centres lie at 204 and -204, so the shutters
        // meet at 0 and reach 408, which is 8 past the frame's edge at 400.
        var height = frame.Size.Y / 2 + Overhang;
        var shutter = frame.AddBox("Shutter", frame.Size.X, height).At(0, side * height / 2);
        shutter.AddFill(side > 0 ? [Palette.Indigo, Palette.Locked] : [Palette.Locked, Palette.Indigo]).Stretched(-1).Solid();
        // The seed becomes 4 above and 2 below, so the halves do not repeat one star pattern.
        shutter.AddStars(36, height, seed: 3 + side);
        return shutter;
    }
}
