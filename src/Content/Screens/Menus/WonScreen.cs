/*
 * Builds the won menu and refreshes it each time it is about to appear. Build lays out the light,
 * the treasure, the multiplier bar and the two buttons, and hands the GameWonMenu the parts it
 * updates itself. The reward is not known while building, so all that depends on it waits for
 * OnPreAppear: the count, the width of the offer, and the wording and place of the second button.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.Tweens;
using Engine.UI;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;

namespace Content.Screens.Menus;

/// <summary>The won menu: the run's gems in a blaze of light, the multiplier bar, and the two ways to take them.</summary>
internal static class WonScreen
{
    /// <summary>The menu launches the flying gems from here.</summary>
    private const float TreasureLine = 660;

    private const float WidestPoints = 300;
    /// <summary>
    /// Distances from the bottom. The lower button moves up to the offer's line when there is no
    /// offer, so the two must not show there together.
    /// </summary>
    private const float OfferLine = 490, TakeLine = 298;
    private const float CountSeconds = 0.7f;

    /// <summary>Outlined, since confetti falls behind it.</summary>
    private static readonly TextStyle PraiseStyle = TextStyles.Caption.Sized(46).OverScenery(Palette.Ink);

    public static GameWonMenu Build(SceneElement canvas)
    {
        var screen = canvas.AddPanel("Won");
        screen.AddScrim();
        screen.AddGlow(1280, Palette.Rgb(0xB03FD0).WithAlpha(0.7f)).Top(TreasureLine);
        var rays = screen.AddRays(1160, Palette.Rgb(0xFFB8F0).WithAlpha(0.8f)).Top(TreasureLine);
        screen.AddStars();
        // Added before the texts and buttons, so that the pieces fly behind them.
        var confetti = screen.AddBox("Confetti").Top(TreasureLine).Owner.Add<Confetti>();

        var edges = screen.AddSafeArea();
        var points = AddPointsTotal(edges);
        var counter = edges.AddGemCounter();
        var title = screen.AddText("Stellar!", TextStyles.GoldHeadline.Sized(170)).Top(280);
        var praise = screen.AddText("The sky will be talking about this.", PraiseStyle).Top(415);
        var treasure = AddTreasure(screen).Top(TreasureLine + 20);
        var reward = screen.AddText("+0", TextStyles.Headline).Top(920);

        var cursor = MultiplierBar.Add(screen).Top(1190);
        var get = edges.AddPrimaryButton("Get", 740).ShowingAdReadiness().Bottom(OfferLine);
        var take = edges.AddSecondaryButton("Just take", 560).Bottom(TakeLine);

        // The multipliers are copied from the same zones that the bar draws, so the amount the
        // menu works out agrees with the zone that is lit.
        var menu = screen.AsMenu(new GameWonMenu
        {
            gameState = GameState.Won,
            panels = [counter],
            cursorSlider = cursor,
            multipliers = [.. MultiplierBar.Zones],
            glowImage = rays,
            collectedPointsText = points,
            rewardedGetButton = get,
            rewardedGetText = get.AddDiamondAmount("x 0"),
            normalGetText = take.AddDiamondAmount("x 0"),
            rewardedGetButtonGraphics = [get.Face],
            disabledColor = Palette.Lilac,
        });
        get.OnTap(menu.RewardedGetButtonTap);
        take.OnTap(menu.NormalGetButtonTap);
        menu.OnPreAppear += () =>
        {
            confetti.Burst();
            // Counts from zero to the reward in 0.7 seconds after a wait of 0.25. The format
            // rounds each step, so only whole numbers show.
            Tween.Between(0f, menu.Reward, CountSeconds, shown => reward.Text = $"+{shown:0}").WithDelay(0.25f).For(reward);
            MakeRoomForBestOffer(menu);
            WordTheWayOn(take, menu.OffersMultipliedReward);
        };
        return menu.Popping(0.05f, title, treasure, praise, reward, cursor, get, take);
    }

    /// <summary>The offer changes several times a second, and would otherwise shake the rest of its button.</summary>
    private static void MakeRoomForBestOffer(GameWonMenu menu)
    {
        // Measures the widest text expected, the reward times the highest multiplier: a reward of
        // 120 gives "x 600". The text must be set before its size is read.
        var offer = menu.rewardedGetText;
        offer.Text = $"x {menu.Reward * MultiplierBar.Zones.Max(zone => zone.multiplyAmount)}";
        // The size is then held: with fitting off, a shorter offer leaves the label as wide as
        // before, and aligning to the start keeps the first characters still.
        offer.Sized(offer.PreferredSize.X + Metrics.SmallGap / 2, offer.PreferredSize.Y);
        (offer.Fit, offer.Alignment) = (CanvasAxes.None, Alignment.Start);
    }

    /// <summary>Without gems there is no offer beside it, so the button only leads on, from the offer's place.</summary>
    private static void WordTheWayOn(SkinnedButton take, bool hasGems)
    {
        // Both wordings are set each time, because the same button may have been changed by an
        // earlier appearance.
        take.Caption!.Text = hasGems ? "Just take" : "Next level";
        // The amount and its gem share the row with the caption, so everything but the caption is
        // switched off when there is nothing to take.
        foreach (var piece in take.Row.Transform.Children.Where(piece => piece != take.Caption.Transform))
            piece.Owner.SetActive(hasGems);
        take.Bottom(hasGems ? TakeLine : OfferLine);
    }

    private static Label AddPointsTotal(RectTransform screen)
    {
        // Made with no width of its own: the fitter below takes it from the row plus the padding.
        // The pivot on the left edge makes the chip grow to the right as the total gets longer,
        // until the number reaches its widest.
        var chip = screen.AddChip(0).Pivoted(0, 0.5f).TopLeft(Metrics.ScreenMargin, TopBar.Line);
        var row = chip.AddRow(16);
        chip.Owner.Add(new SizeFitter { Content = row.Box, Padding = new(Metrics.ScreenMargin), Fit = CanvasAxes.Horizontal });
        row.AddText("Points", TextStyles.Caption.Sized(40), Palette.Lilac);
        return row.AddText("0", TextStyles.Label.Sized(52), Palette.White, maxWidth: WidestPoints);
    }

    /// <summary>
    /// Everything hangs from one box, so the treasure is placed and pops as one piece. The big
    /// diamond comes after the two beside it, to overlap them. The periods all differ, which keeps
    /// the gems from swaying in step.
    /// </summary>
    private static RectTransform AddTreasure(RectTransform screen)
    {
        var treasure = screen.AddBox("Treasure");
        treasure.AddGlow(560, Palette.Ice.WithAlpha(0.6f)).Pulsing(0.1f, period: 2.2f);
        treasure.AddIcon(Trinkets.Diamond, 176).At(-155, -55).Turned(22).Swaying(0, 5, period: 2.7f);
        treasure.AddIcon(Trinkets.Diamond, 176).At(158, -55).Turned(-20).Swaying(0, -5, period: 3.1f);
        treasure.AddIcon(Trinkets.Diamond, 330).Swaying(0, 8, period: 2.4f);
        treasure.AddIcon(Trinkets.Diamond, 68).At(-325, 100).Turned(25).Swaying(4, 12, period: 2.9f);
        treasure.AddIcon(Trinkets.Diamond, 80).At(320, 120).Turned(-18).Swaying(-4, -12, period: 3.3f);
        treasure.AddIcon(Trinkets.Diamond, 52).At(360, -110).Turned(-30).Swaying(3, 10, period: 2.5f);
        treasure.AddIcon(Trinkets.Diamond, 56).At(-370, -130).Turned(12).Swaying(-3, -10, period: 3.6f);
        treasure.AddSparkle(72, Palette.White).At(150, 130).Pulsing(0.3f, period: 1.3f);
        return treasure;
    }
}
