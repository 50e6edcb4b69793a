/*
 * Runs each of five offers against each of four ad outcomes, reusing the Ad enum of
 * RewardedOfferTests. Open brings the offer up and hands back its two button labels with two
 * checks, which the test calls only after Answer has tapped the accept button and closed any ad.
 * Payment must equal ad == Ad.Watched, and the player must then be led on, by the decline button
 * or by the paid offer itself.
 */
using Engine.Input;
using Platform.Ads;
using Playtest.Driving;
using TamselGames;
using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;
using static Vantor.Tests.RewardedOfferTests;

namespace Vantor.Tests.Astrology;

/// <summary>Each rewarded offer of the stars pays for a watched ad only, and its other button always leads on.</summary>
public sealed class AstrologyAdTests
{
    private const int KeyLevel = 4;

    public enum Offer
    {
        Report,
        Daily,
        Trail,
        Chest,
        Stair,
    }

    /// <summary>
    /// Crosses the two enums, 5 offers by 4 outcomes, into 20 cases. A new offer is picked up here
    /// by itself but also needs a branch in Open, or it falls into the stair's default.
    /// </summary>
    public static TheoryData<Offer, Ad> Cases()
    {
        var cases = new TheoryData<Offer, Ad>();
        foreach (var offer in Enum.GetValues<Offer>())
            Array.ForEach(Enum.GetValues<Ad>(), ad => cases.Add(offer, ad));
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_offer_pays_only_for_a_watched_ad_and_its_other_button_leads_on(Offer offer, Ad ad)
    {
        // The runner makes for a chest or a stair only when it means to take what they offer.
        var (level, heads) = offer switch
        {
            Offer.Trail => (KeyLevel, AdChoice.Refuse),
            Offer.Chest => (ChestLevel, AdChoice.Watch),
            Offer.Stair => (StairLevel, AdChoice.Watch),
            _ => (0, AdChoice.Refuse),
        };
        using var game = new GameDriver(new() { FromLevel = level, Ads = heads });
        Mediation.Local.LoadError = ad == Ad.Unfilled ? AdError.NoFill : null;
        Mediation.Local.FailsToDisplay = ad == Ad.FailsToDisplay;
        game.ReachHome();
        game.Host.Run(1);
        TamselFramework.Settings.hasInGameRewardedPopup = true;

        var (accept, decline, isPaid, isOn) = Open(game, offer);
        Answer(game, accept, ad);
        Assert.Equal(ad == Ad.Watched, isPaid());

        // The report stays open to be read after it has paid.
        if (ad != Ad.Watched || offer == Offer.Report)
            game.Touch.Tap(decline);
        // After a watched ad nothing is tapped except on the report, so the other offers must lead
        // on by themselves within the 30 seconds.
        game.PlayUntil(isOn, startsLevels: false, seconds: 30);
    }

    /// <summary>Shows the offer, and answers its two buttons, whether it has paid, and whether the player has been led on.</summary>
    private static (string Accept, string Decline, Func<bool> IsPaid, Func<bool> IsOn) Open(GameDriver game, Offer offer)
    {
        switch (offer)
        {
            case Offer.Report:
                // The local is captured by both lambdas, so the closing callback raises the very
                // number that the last check reads later.
                var closings = 0;
                CompatibilityReportPopup.Open(ZodiacType.Leo, () => closings++);
                var report = game.Reach<CompatibilityReportPopup>().compatibilityReportManager;
                return ("Full result", "Done", () => report.GetUnlockedLayerIndex() == CompatibilityReport.FriendshipLayer,
                    () => closings == 1);

            case Offer.Daily:
                game.Touch.Tap("Daily");
                game.Host.RunUntil(() => GameView.Panel<DailyHoroscopePopup>() is { IsVisible: true });
                // Being led on means the same after a payment and a refusal: no popup is left and
                // no daily run is still waiting to be played.
                return ("Claim now", "No thanks", () => GameView.Level is { VantorLevel.DailyHoroscopeLevel: true },
                    () => GameView.Panel<BasePopup>() is null && !Tamsel.Require<LevelService>().WillPlayDailyHoroscope);

            case Offer.Trail:
                // Taken before the offer is answered, so that the collected object is compared
                // with the trail that was on offer at that time.
                var key = Tamsel.Require<DataManager>().NextTrail;
                game.Reach<PermanentRewardedObjectPopup>();
                return ("Open now", "Lose it", () => Data.PermanentObject == key,
                    () => GameView.Panel<CompatibilityReportPopup>() is not null && Data.TrailCollectedCount == 1);

            case Offer.Chest:
                game.Reach<VIPChestPopup>();
                var meter = Runner.PlayerZodiacController;
                return ("Open now", "Lose it", () => meter.ZodiacUpgradeAmount >= PlayerZodiacController.FullMeter,
                    () => Runner.PlayerState == PlayerState.Move);

            default:
                var stair = Scenes.FindAll<Stair>().First(found => found.StairScriptable is { isRewarded: true });
                game.Reach<VIPStairPopup>();
                return ("Open now", "Lose it", () => stair.CanEnter, () => Runner.PlayerState == PlayerState.Move);
        }
    }

    /// <summary>
    /// The accept button may not be there at once, so it is waited for by its label before the tap.
    /// For the two outcomes without a card, the final check proves that none came up during the
    /// wait.
    /// </summary>
    private static void Answer(GameDriver game, string button, Ad ad)
    {
        game.Host.RunUntil(() => ScreenProbe.FindButton(button) is not null);
        game.Touch.Tap(button);
        if (ad is Ad.Watched or Ad.ClosedEarly)
        {
            game.Host.RunUntil(() => AdCard.Current is not null, seconds: 1);
            game.CloseAd(toTheEnd: ad == Ad.Watched);
        }

        // The other button shows up a little late on some offers.
        game.Host.Run(2.5f);
        Assert.Null(AdCard.Current);
    }
}
