/*
 * Builds a carousel with one card per sign and hands its parts to a ZodiacChoiceScroll component,
 * which holds the cards, the sky's glow, the labels and the buttons. AddCard makes each card along
 * with its own content component. The popup refers to the scroll and handles the select and back
 * taps.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames.PopupSystem;
using TamselGames.SoundSystem;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The sign choice: twelve arched cards under a night sky that takes the colour of the one in the middle.</summary>
internal static class SignChoiceScreen
{
    private const float MedallionSize = 292;

    public static ChoicePopup Build()
    {
        var screen = Pieces.NewPanel("Sign choice");
        // This glow is the graphic the scroll receives as its gradient. It starts gold at half
        // strength.
        var band = screen.AddNightSky(Palette.Gold).With(glow => glow.Alpha = 0.5f);
        var title = screen.AddText("What’s your sign?", TextStyles.Headline.Sized(100)).Top(246);
        screen.AddText("The stars know, but it’s polite to ask.", TextStyles.Caption, Palette.Lilac).Top(362);

        var carousel = screen.AddCarousel(860, pageStep: 0.86f).Top(830);
        var name = screen.AddText("", TextStyles.GoldHeadline.Sized(130)).Top(1340);
        // The back button hangs on the safe area, so that a notch or rounded corner does not cover
        // it.
        var edges = screen.AddSafeArea();
        var choice = screen.AddBox("Choice").Top(1620);
        var select = choice.AddPrimaryButton("That’s me!");
        var back = edges.AddRoundButton(Icons.Back).TopLeft(130, 100).Named("Back");

        // Cards are created in the order of SignArt.Signs, which is also their order in the
        // carousel. The select button and the "Selected" mark share one box, and the mark starts
        // inactive.
        var scroll = carousel.Owner.Add(new ZodiacChoiceScroll
        {
            minScale = 0.6f,
            scaleMultiplier = 0.38f,
            _zodiacChoices = [.. SignArt.Signs.Select(sign => AddCard(carousel.Content, sign))],
            _gradientScr = band,
            contentRect = carousel.Content,
            nameText = name,
            dateText = screen.AddText("", TextStyles.Caption).Top(1462),
            selectButtonGo = select.Owner,
            selectedButtonGo = choice.AddChosenMark("Selected").Inactive().Owner,
            backButtonGo = back.Owner,
        });
        carousel.PageChanged += () => ScreenSounds.Play(SoundType.Common.ButtonTick);

        var popup = new ChoicePopup { zodiacChoiceScroll = scroll, backButtons = [back] };
        select.OnTap(popup.OnSelectButtonTap);
        back.OnTap(popup.OnBackButtonTap);
        // Warmup is requested each time the popup is about to appear, not while the screen is
        // being built.
        popup.OnPreAppear += () => Warmup.Request(carousel);
        return screen.AsPopup(popup, title, choice, back);
    }

    /// <summary>
    /// The outer box keeps a fixed 540 by 800 for the carousel, while the inner one is handed over
    /// as the content, so it can be scaled without changing the page's size.
    /// </summary>
    private static ZodiacChoiceContent AddCard(RectTransform pages, ZodiacType sign)
    {
        var page = pages.AddBox($"{sign} card", 540, 800);
        var card = page.AddBox("Card");
        var shadow = card.AddImage(SignArt.CardGlow);
        var medallion = card.AddImage(SignArt.Card(sign)).AddBlankMedallion(Palette.Of(sign));
        // Face and symbol are children of the rim, so scaling the rim by 292 / 216, about 1.35,
        // enlarges the whole medallion.
        medallion.Rim.At(0, -104).Scaled(MedallionSize / Medallions.Size);
        return page.Owner.Add(new ZodiacChoiceContent
        {
            zodiacImage = medallion.Symbol,
            zodiacShadow = shadow,
            content = card,
            zodiacUIProperties = SignLooks.Table,
        });
    }
}
