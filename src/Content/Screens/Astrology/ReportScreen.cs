/*
 * Puts together the report from the medallions, two ReportPage layers and the blur, and shares the
 * work between two objects. The manager on the card holds the signs, texts and pages, while the
 * popup holds the buttons and the blur and refers to the manager. The order matters: the manager
 * must exist before the pages, whose tabs call it, and the love page before the blur that is laid
 * on it.
 */
using Content.Art;
using Content.Screens.Kit;
using Content.Texts;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The compatibility report: two medallions over a folder with a friendship page and a love page.</summary>
internal static class ReportScreen
{
    private const float SignsLine = 216;
    private const float SignsApart = 250;

    public static CompatibilityReportPopup Build()
    {
        var screen = Pieces.NewPanel("Compatibility report");
        screen.AddScrim();
        screen.AddStars(30, seed: 4);

        var card = screen.AddBareCreamCard(960, 1200).Top(740);
        card.AddRibbon("Your star match", 660);
        AddHeart(card);
        // The left medallion fills the manager's target fields and the right one its versus
        // fields.
        var (own, other) = (AddSign(card, -SignsApart), AddSign(card, SignsApart));

        // The button gets a box of its own, so that AsPopup can be given the box while the manager
        // and the popup hold the button.
        var offer = screen.AddBox("Offer").Top(1470);
        var fullResult = offer.AddPrimaryButton("Full result", 680).ShowingAdReadiness();
        var done = screen.AddQuietButton("Done", 400).Top(1660);
        var manager = card.Owner.Add(new CompatibilityReportManager
        {
            zodiacUIPropertiesScriptable = SignLooks.Table,
            targetZodiacBg = own.Face,
            targetZodiacIcon = own.Symbol,
            targetZodiacText = own.Name,
            versusZodiacBg = other.Face,
            versusZodiacIcon = other.Symbol,
            versusZodiacText = other.Name,
            fullResultsButton = fullResult.Transform,
            zodiacVersusScriptables = CompatibilityTexts.CreateAssets(),
        });
        // The back tabs call this manager when tapped, so it is passed in now and receives the
        // finished pages just below. Love is added second and so starts in front of friendship.
        var friendship = ReportPage.Friendship.AddTo(card, manager);
        var love = ReportPage.Love.AddTo(card, manager);
        manager.compatibilityUIContents = [friendship, love];

        // Once the offer has gone, a gold button takes the place of both.
        var finish = screen.AddPrimaryButton("Done", 520).Top(1470).Inactive();
        // Both closing buttons count as back buttons and share one handler, since the gold one
        // stands in for the quiet one. The blur is added to the love page only.
        var popup = new CompatibilityReportPopup
        {
            compatibilityReportManager = manager,
            fullResultButton = fullResult,
            loseItButton = done,
            doneButton = finish,
            compatibilityReportBlurArea = ReportBlur.AddTo(love.contentParentTrans),
            disabledColor = Palette.Disabled,
            backButtons = [done, finish],
        };
        fullResult.OnTap(popup.OnFullResultButtonClicked);
        done.OnTap(popup.OnDoneButtonClicked);
        finish.OnTap(popup.OnDoneButtonClicked);
        return screen.AsPopup(popup, card, offer, done);
    }

    private static (Image Face, Image Symbol, Label Name) AddSign(Image card, float x)
    {
        var (rim, face, symbol) = card.AddBlankMedallion(Palette.Violet);
        // The sign of x turns the sway around, 5 on the right and -5 on the left, so the
        // medallions mirror each other.
        rim.Top(SignsLine, x).Swaying(0, 5 * Math.Sign(x));
        return (face, symbol, card.AddText("", TextStyles.Heading.Sized(56), Palette.Ink, maxWidth: 380).Top(376, x));
    }

    private static void AddHeart(Image card)
    {
        card.AddIcon(Trinkets.Heart, 115).Top(SignsLine + 4).Pulsing(0.07f, period: 1.1f);
        foreach (var side in new[] { -1, 1 })
        {
            // The dots shrink as they leave the heart: sizes 9, 8 and 7 at 80, 100 and 120 to
            // either side.
            for (var dot = 0; dot < 3; dot++)
                card.AddIcon(Surfaces.Disc, 9 - dot, Palette.GoldOnCream).Top(SignsLine, side * (80 + 20 * dot));
            card.AddSparkle(28, Palette.GoldOnCream).Top(160, side * 410).Pulsing(0.2f, period: 2.3f);
            card.AddSparkle(20, Palette.GoldOnCream).Top(310, side * 388).Pulsing(0.2f, period: 1.7f);
        }
    }
}
