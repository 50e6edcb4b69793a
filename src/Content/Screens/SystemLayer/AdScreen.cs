/*
 * Lays out a full-screen ad: a striped ground, a dashed card with mascot and wording, and a chip
 * with a countdown ring beside a close button. Build makes the canvas, has AddCard fill the
 * middle, then hands the changing parts to an AdCountdown, which drives them from then on. Taps go
 * straight to the AdCard, as Close or Click. Whether the ad carries a promotion decides the
 * mascot, the wording and what can be tapped.
 */
using Content.Art;
using Content.Models;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using Platform.Ads;
using TamselGames.Vantor;

namespace Content.Screens.SystemLayer;

/// <summary>The full-screen stand-in ad: plainly not a part of the game, and plainly not a real advert either.</summary>
internal static class AdScreen
{
    private const float CardSide = 900;
    private const float TextWidth = 780;

    private static readonly Color Ground = Palette.Rgb(0x1A1830);

    /// <summary>
    /// Held in a static field, so the picture is painted once and shared by later ads.
    /// </summary>
    private static readonly Sprite Stripes = new Picture(Canvas.Width, Canvas.Height) { Resolution = 0.25f }.Paint(paint =>
    {
        // Each stripe runs 2000 across and 2000 along the height, and passes height 0 at x + 960.
        // The 24 steps from -2400 to 590 therefore cross there from -1440 to 1550.
        for (var x = -2400; x < 600; x += 130)
            paint.Stroke(Paths.Line(x - 40, -1000, x + 1960, 1000), Palette.White.WithAlpha(0.03f), 46);
    });

    private static readonly Sprite DashedCard = new Picture(CardSide, CardSide) { Bleed = 4, Resolution = 0.7f }.Paint(paint =>
    {
        var outline = Paths.Box(0, 0, CardSide, CardSide, 64);
        paint.Fill(outline, Palette.Rgb(0x26214A));
        paint.Dashes(outline, Palette.Lilac.WithAlpha(0.6f), 5, gap: 22, dash: 22);
    });

    public static SceneObject Build(AdCard ad, int sortingOrder)
    {
        var canvas = Pieces.NewCanvas("Ad", sortingOrder);
        canvas.AddFill(Ground).Solid().AddImage(Stripes).Stretched();
        AddCard(canvas, ad);

        var chip = canvas.AddImage(Surfaces.Framed(60, Palette.Night, Palette.Lilac.WithAlpha(0.5f)))
            .Sized(650, 120).TopLeft(365, 108);
        var ring = chip.AddRing(92, 10, Palette.Gold).Left(62);
        var close = canvas.AddRoundButton(Icons.Close).TopRight(100, 104).Named("Close");
        // Wired from the start; AdCountdown makes the button usable only while the ad can be
        // closed.
        close.Clicked += ad.Close;

        // The parts are set in the initializer, before the component is added, because its
        // OnCreate already writes to them. The empty texts are filled there.
        canvas.Owner.Add(new AdCountdown
        {
            Ad = ad,
            Ring = ring.Filling,
            Seconds = ring.AddText("", TextStyles.Heading.Sized(52), Palette.White),
            Tick = ring.AddIcon(Icons.Tick, 60, Palette.Mint),
            Status = chip.AddText("", TextStyles.Caption, maxWidth: 490).AlignedLeft().Left(128),
            Hint = canvas.AddText("", TextStyles.Caption, Palette.Lilac).Top(1470),
            Close = close,
        });
        return canvas.Owner;
    }

    private static void AddCard(Canvas canvas, AdCard ad)
    {
        var card = canvas.AddImage(DashedCard).Top(920);
        card.AddImage(Surfaces.Pill, Palette.Lilac).Sized(180, 84).Top(0)
            .AddText("Ad", TextStyles.Heading.Sized(46), Palette.Ink);

        var mascot = Portraits.Mascot(ad.Promotion is null ? ZodiacType.Aries : ZodiacType.Leo);
        var cloud = card.AddIcon(SkyArt.Cloud, 560).Top(400).Swaying(0, 8);
        cloud.AddIcon(mascot, 420).At(0, 130);
        card.AddSparkle(46, Palette.Lilac).Top(170, 250).Pulsing(0.2f);
        card.AddSparkle(30, Palette.Lilac).Top(230, -260).Pulsing(0.2f, period: 2.3f);

        var (title, body) = ad.Promotion is { } house
            ? (house.Title, house.Body)
            : ("Stand-in ad", "This is not a real advert.\nNothing to buy. Enjoy the quiet.");
        // A promotion brings its own wording, so tags are left unread and the text shows as
        // written.
        card.AddText(title, TextStyles.Heading.Sized(96), Palette.White, TextWidth).Top(600).ReadsTags = false;
        card.AddParagraph(body, TextStyles.Caption.Sized(46), Palette.Lilac, TextWidth, 180).Top(750).ReadsTags = false;

        // Without a promotion the touch area lies on the card itself; with one, only the button
        // below the card leads to Click.
        var target = ad.Promotion is null
            ? card.AddTouchArea("Advert")
            : canvas.AddPrimaryButton(ad.Promotion.CallToAction).Top(1520);
        target.Clicked += ad.Click;
    }
}
