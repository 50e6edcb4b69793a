/*
 * Lays out what the offers have in common and leaves the window's picture and the buttons to the
 * caller. A caller creates the card, adds art to Window from back to front, adds its buttons, and
 * ends with Finish, which turns the screen into the given popup.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.PopupSystem;

namespace Content.Screens;

/// <summary>
/// The frame that all offers share: a card with a window on the night, two lines of text, and the buttons below.
/// </summary>
internal sealed class OfferCard
{
    public const int WindowWidth = 780, WindowHeight = 680;

    private const float WindowRadius = 48;

    public static readonly Color RayColor = Palette.Rgb(0xFF8FD8).WithAlpha(0.5f);

    private readonly RectTransform screen;
    private readonly Image card;
    private readonly RectTransform accept;

    public OfferCard(string title, string heading, string caption)
    {
        screen = Pieces.NewPanel(title);
        screen.AddScrim();
        screen.AddStars(40, seed: 12);

        card = screen.AddDarkCard(900, 1080).Top(790);
        Window = card.AddBox("Window", WindowWidth, WindowHeight).Top(460).Masked(WindowRadius);
        Window.AddFill(Palette.Night, Palette.Rgb(0x2E1D7A), Palette.Rgb(0x7A3399));
        Window.AddStars(70, WindowHeight, seed: 7);
        Window.AddGlow(760, Palette.Rgb(0xFF9FC0).WithAlpha(0.42f));
        // The gold outline repeats the window's size and place but belongs to the card, so the
        // window's mask cannot cut it.
        card.AddImage(Surfaces.Outline(WindowRadius, 4), Palette.Gold).Sized(WindowWidth, WindowHeight).Top(460);
        card.AddRibbon(title, 660);

        Heading = card.AddText(heading, TextStyles.Heading.Sized(68), Palette.Gold, WindowWidth).Top(880);
        card.AddText(caption, TextStyles.Caption, maxWidth: WindowWidth).Top(968);
        accept = screen.AddBox("Accept").Top(1480);
    }

    /// <summary>Where the picture of what is offered goes.</summary>
    public RectTransform Window { get; }

    public Label Heading { get; }

    /// <summary>
    /// Each call puts its button on the same spot in one box. A second accept button must therefore
    /// start inactive, as the trail offer's "Equip" does.
    /// </summary>
    public SkinnedButton AddAccept(string text) => accept.AddPrimaryButton(text, 680);

    public SkinnedButton AddDecline(string text) => screen.AddQuietButton(text, 400).Top(1666);

    /// <summary>
    /// Clouds cover the art added before this call and lie behind what is added after it.
    /// </summary>
    public void AddClouds()
    {
        Window.AddIcon(SkyArt.Cloud, 520, Palette.Rgb(0xF7A3BC)).Bottom(30, -230).Swaying(14, 0, period: 7);
        Window.AddIcon(SkyArt.Cloud, 560, Palette.Blush).Bottom(10, 220).Swaying(-14, 0, period: 9);
    }

    public T Finish<T>(T popup) where T : BasePopup => screen.AsPopup(popup, card, accept);
}
