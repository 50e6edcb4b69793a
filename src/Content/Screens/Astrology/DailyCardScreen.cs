/*
 * Builds the card from back to front: window and title, star count and name plate, then the page
 * with its scrolling text and two insets. Labels start empty or with sample words and are handed
 * to the popup object, which also receives the sign table. Build collects what the page reveals in
 * one array and passes it to DailyCardLock, which hides those graphics and lays the shutters over
 * them. The curved title is painted once per style, as a face and as a swollen edge.
 */
using Content.Art;
using Content.Models;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The card at the end of a daily run: the player's sign in a round window, over the day's horoscope.</summary>
internal static class DailyCardScreen
{
    private const string Title = "Today’s Stars";
    private const float TitleSize = 92;
    private const float TitleRadius = 292;
    private const float WindowSize = 420;

    /// <summary>How far below the card's top edge the name, the stars and the open lock lie.</summary>
    private const float NameLine = 216;

    private const float PageWidth = 848;
    private const float PageHeight = 836;
    private const float ExtrasHeight = 196;

    /// <summary>
    /// Both sprites come from the same letter layout, so the edge lines up behind the face when
    /// they share a centre. The swelling alone sets them apart.
    /// </summary>
    private static readonly Sprite TitleFace = CurvedTitle((paint, letter) => paint.Fill(letter, Palette.White));
    private static readonly Sprite TitleEdge = CurvedTitle((paint, letter) => paint.Swell(letter, Palette.White, 15));

    public static DailyHoroscopeReportPopup Build()
    {
        var screen = Pieces.NewPanel("Daily card");
        screen.AddScrim();
        screen.AddStars(50, height: 460, seed: 14);

        var card = screen.AddBareCreamCard(960, 1170).Top(975);
        var character = AddWindow(card);
        // The edge sprite is used twice: this copy sits 10 lower than the next and shows below it
        // as the title's thickness. Side, edge and face must be added in this order, or the face
        // is covered.
        var titleSide = card.AddImage(TitleEdge, Palette.Violet).Top(10).With(
            side => side.Gradient = new(Palette.Disabled, Palette.Disabled));
        var titleEdge = card.AddImage(TitleEdge, Palette.Violet).Top(0);
        var titleFace = card.AddImage(TitleFace).Top(0);

        var stars = card.AddImage(Surfaces.Pill, Palette.Indigo).Sized(224, 84).Top(NameLine, -316);
        stars.AddIcon(Trinkets.Star, 66).Left(44).Turned(10);
        var namePlate = card.AddImage(Surfaces.Pill, Palette.Violet).Sized(384, 96).Top(NameLine);
        namePlate.AddImage(Surfaces.Outline(39), Palette.Gold).Stretched(9);

        // Top places a box by its middle, hence the half height. The middle comes to 216 + 62 +
        // 418 = 696, so the page runs from 278 to 1114 on a card 1170 high.
        var page = card.AddBox("Page", PageWidth, PageHeight).Top(NameLine + 62 + PageHeight / 2);
        // The text gets 836 - 196 = 640 of the height, and the strip below it is left for the two
        // insets. Its middle is then set at 320, flush with the page's top.
        var (view, message) = page.AddScrollText("", Palette.Ink, PageWidth, PageHeight - ExtrasHeight);
        view.Top(view.Box.Size.Y / 2);
        message.Style = TextStyles.Body.Sized(42) with { LineSpacing = 1.2f };
        // The insets are 310 and 518 wide, which leaves a gap of 20 on a page of 848. Each offset
        // is half the inset's own size, so both sit flush in their corners; a new width needs a
        // new offset.
        var lucky = page.AddInset(310, ExtrasHeight, Palette.Indigo).BottomLeft(155, ExtrasHeight / 2);
        var extra = page.AddInset(518, ExtrasHeight, Palette.Sand).BottomRight(259, ExtrasHeight / 2);
        var luckyNumber = lucky.AddText("", TextStyles.Heading.Sized(104), Palette.Gold).Top(126);
        var extraLine = extra.AddParagraph("", TextStyles.Caption with { LineSpacing = 1.15f }, Palette.Ink, 470, 112).Top(126);
        // The lock sets the alpha of these to zero and gives them to its manager. Any further text
        // or sparkle on the page has to join the array to be hidden and passed on with the rest.
        Graphic[] revealed =
        [
            message,
            lucky.AddText("Lucky number", TextStyles.Caption.Sized(38), Palette.Lilac).Top(44),
            extra.AddText("A little extra", TextStyles.Caption.Sized(38), Palette.SoftInk).Top(44),
            lucky.AddSparkle(30).Top(136, -104),
            lucky.AddSparkle(38).Top(112, 104),
            luckyNumber,
            extraLine,
        ];

        // The lock is added inside this initializer, once the page has its contents, so that the
        // shutters come out on top.
        var popup = new DailyHoroscopeReportPopup
        {
            zodiacUIPropertiesScriptable = SignLooks.Table,
            contentText = message,
            zodiacTypeText = namePlate.AddText("Your sign", TextStyles.Heading.Sized(58), Palette.White, maxWidth: 320),
            collectedStarText = stars.AddText("0/0", TextStyles.Label.Sized(44), maxWidth: 128).At(32, 0),
            luckyNumberText = luckyNumber,
            luckyColorText = extraLine,
            zodiacCharacterImage = character,
            curvedTextGraphics = [titleFace, titleEdge, titleSide, namePlate],
            _dailyHoroscopeReportManager = DailyCardLock.AddTo(page, card.AddBox("Open lock").Top(NameLine, 376), revealed),
        };
        // The button needs the popup's method and the popup needs the button, so the back buttons
        // are set after both exist.
        var close = screen.AddPrimaryButton("See you tomorrow!", 720).Top(1686).OnTap(popup.CloseButton);
        popup.backButtons = [close];
        return screen.AsPopup(popup, card, close);
    }

    /// <summary>Answers the picture of the character in it.</summary>
    private static Image AddWindow(Image card)
    {
        // The disc is 36 wider than the window, which leaves a cream rim of 18 all round.
        var frame = card.AddIcon(Surfaces.Disc, WindowSize + 36, Palette.Cream).Top(0);
        var window = frame.AddBox("Window", WindowSize, WindowSize).Masked(WindowSize / 2);
        window.AddFill(Palette.Rgb(0x2A1A78), Palette.Rgb(0x9A3AA0), Palette.Rgb(0xFF9A5A));
        window.AddRays(560, Palette.Rgb(0xFFD9A0).WithAlpha(0.5f)).Spinning(6);
        window.AddSparkle(32, Palette.Cream).At(-150, 60).Pulsing(0.25f);
        window.AddSparkle(40, Palette.Cream).At(148, 84).Pulsing(0.25f, period: 2.1f);
        window.AddIcon(SkyArt.Cloud, 270).Bottom(40, -140);
        window.AddIcon(SkyArt.Cloud, 270).Bottom(40, 140);
        frame.AddImage(Surfaces.Ring(WindowSize + 4, 5), Palette.GoldOnCream);
        // The character hangs on the frame and not in the masked window, so the circle does not
        // clip it. Raising it by 248, half of 496, rests the picture's lower edge on the floor
        // box.
        return frame.AddBox("Floor").Bottom(-10).AddIcon(Portraits.Runner(ZodiacType.Default, act: Act.Win), 496).At(0, 248);
    }

    private static Sprite CurvedTitle(Action<Painter, SKPath> paintLetter) => new Picture(740, 740).Paint(paint =>
    {
        var widths = Title.Select(letter => Fonts.Bold.Advance(letter) * TitleSize * 1.1f).ToArray();
        // Starting at minus half the summed widths centres the title on the top of the circle,
        // kerning aside.
        var along = -widths.Sum() / 2;
        // The third sequence is the following letter, used for kerning. Its closing space makes it
        // as long as the title: Zip stops at the shortest sequence, so without it the last letter
        // would be lost.
        foreach (var (letter, width, next) in Title.Zip(widths, $"{Title[1..]} "))
        {
            // The letter is centred on x = 0 with its baseline at 92 / 3 - 292, about 261 above
            // the circle's middle. Turning it about that middle then carries it along the arc.
            var outline = Fonts.Bold.Trace($"{letter}", TitleSize).Moved(-width / 2, TitleSize / 3 - TitleRadius);
            // Arc length over radius gives the angle in radians. The radius used is 292 - 14 =
            // 278, so a letter 278 along from the centre is turned by about 57 degrees.
            paintLetter(paint, outline.Turned(float.RadiansToDegrees((along + width / 2) / (TitleRadius - 14))));
            along += width + Fonts.Bold.Kerning(letter, next) * TitleSize;
        }
    });
}
