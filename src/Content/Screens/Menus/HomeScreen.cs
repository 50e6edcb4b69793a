/*
 * Builds the home menu, where a touch on the open screen starts the run and the tiles lead
 * elsewhere. Build lays a touch area under everything, puts the pieces of a regular and of a daily
 * run in separate boxes, and hands them all to a HomeMenu. The handlers are joined after that,
 * because most of them are the menu's methods. DressHint and AddStoreTile each make one piece, and
 * BuildComingSoon is kept as a template for the store's notice.
 */
using Content.Art;
using Content.Screens.Hints;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Buttons;
using TamselGames.Components;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.Vantor;

namespace Content.Screens.Menus;

/// <summary>The home menu: a few tiles around the waiting runner, and the hand that shows how to begin.</summary>
internal static class HomeScreen
{
    /// <summary>
    /// The hand's outer stops lie this far to each side of the middle, just within the ends of the
    /// dashed arc at -200 and 206.
    /// </summary>
    private const float HandReach = 190;

    private static readonly Sprite SwipeArc = new Picture(440, 60) { Bleed = 8 }.Paint(paint =>
        paint.Dashes(Paths.Svg("M-200 10Q0 -34 206 11"), Palette.Lilac, 14, 33));

    public static HomeMenu Build(SceneElement canvas)
    {
        var screen = canvas.AddPanel("Home");
        // Added before the buttons, so that it lies beneath them and gets only the touches that
        // they leave.
        var surface = screen.AddTouchArea("Play");
        var edges = screen.AddSafeArea();
        var hint = edges.AddBox("Swipe hint").Bottom(350);
        var settings = edges.AddRoundButton(Icons.Gear).TopLeft(130, 100).Named("Settings");
        var counter = edges.AddGemCounter();

        // Whatever belongs to one kind of run must go into that run's box: the menu gets each box
        // as a whole, in a list of its own.
        var regular = edges.AddBox("Regular run").Stretched();
        regular.AddLevelChip();
        var sign = regular.AddTileButton("My sign", SignArt.Medallion(ZodiacType.Default)).TopLeft(130, 296);
        var store = AddStoreTile(regular).TopLeft(130, 540);
        var horoscope = regular.AddDailyTile().TopRight(130, 296);

        var daily = edges.AddBox("Daily run").Stretched();
        daily.AddTitleChip("Daily run");

        var menu = screen.AsMenu(new HomeMenu
        {
            gameState = GameState.Ready,
            autoStartGame = false,
            backgroundButton = surface,
            hideUIElements = [regular.Owner],
            hideDefaultGameplayElements = [daily.Owner],
            panels = [counter],
            handTrans = DressHint(hint),
            handLeftTrans = hint.AddBox("Left").At(-HandReach, 0),
            handMiddleTrans = hint.AddBox("Middle").At(0, 16),
            handRightTrans = hint.AddBox("Right").At(HandReach, 0),
        });

        // The touch that starts the run goes on to steer it, so it counts as it goes down.
        surface.Owner.Add<PlaySurface>();
        // Both sounds are off, since this button covers the screen and its touch is also the first
        // move of the run.
        surface.Owner.Add(new DefaultButton
        {
            description = "Play",
            playClickSound = false,
            playUpSound = false,
            OnPointerDownEvent = menu.OnPlayButtonClick,
        });
        settings.OnTap(settings.Owner.Add<SettingsButtonHandler>().OnSettingsButtonClick);
        // The default medallion is only a start: the added component sets the picture for the
        // chosen sign. It needs the tile's icon, which is there because the tile was made with a
        // picture.
        sign.OnTap(menu.ZodiacChoiceButtonTap).Icon!.Owner.Add(new ChosenSignPicture(SignArt.Medallion));
        // Touches are cut off as the menu begins to leave, so that its tiles cannot be tapped on
        // the way out.
        menu.OnPreDisappear += () => menu.SetBlocksRaycasts(false);

        // The pieces wait for the loading cover to open.
        return menu.Popping(0.35f, settings, sign, horoscope, store, hint);
    }

    /// <summary>Fills the hint, and answers the hand.</summary>
    private static RectTransform DressHint(RectTransform hint)
    {
        hint.AddText("Swipe to run", TextStyles.HeadingOverScenery, Palette.White).At(0, 128).Pulsing(0.03f);
        hint.AddChip(660, 124).AddImage(SwipeArc).At(0, -4);
        // One chevron serves both ends. Turned by 190 and by -10 degrees the two mirror each
        // other, as 180 - (-10) = 190, and their sways are opposite too.
        hint.AddIcon(Trinkets.Chevron, 92).At(-262, -8).Turned(190).Swaying(-8, 0, period: 1.45f);
        hint.AddIcon(Trinkets.Chevron, 92).At(262, -8).Turned(-10).Swaying(8, 0, period: 1.45f);

        // Starts at the middle stop. It shares its parent with the three stops, so their positions
        // can be used for it as they are.
        var hand = hint.AddBox("Hand").At(0, 16);
        hand.AddIcon(Surfaces.Disc, 108, Palette.White.WithAlpha(0.4f)).AddImage(Surfaces.Ring(108, 5));
        hand.AddHand();
        return hand;
    }

    private static SkinnedButton AddStoreTile(RectTransform parent)
    {
        var tile = parent.AddTileButton("Store", Trinkets.Store);
        // The handler gets the method that builds a notice, not a finished notice, and an empty
        // box beside the tile to put notices in.
        var handler = tile.Owner.Add(new StoreButtonHandler
        {
            comingSoonPlaceHolder = tile.AddBox("Notices").At(310, 110),
            comingSoonPrefab = Template.Of(BuildComingSoon),
        });
        return tile.OnTap(handler.OnStoreButtonTap);
    }

    /// <summary>
    /// The text starts with no opacity, so a new notice is invisible until its handler brings it
    /// up.
    /// </summary>
    private static ComingSoonHandler BuildComingSoon()
    {
        var notice = RectTransform.Create("Coming soon");
        // White in a thick dark outline reads on the pale moon as well as on the night sky.
        var text = notice.AddText("Coming soon!", TextStyles.Label.OverScenery(Palette.Night), Palette.White.WithAlpha(0));
        return notice.Owner.Add(new ComingSoonHandler { rectTransform = notice, comingSoonText = text });
    }
}
