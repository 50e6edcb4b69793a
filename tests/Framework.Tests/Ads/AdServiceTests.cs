/*
 * Drives the ad calls of TamselFramework against a local mediation and checks callbacks, analytics
 * events and pacing. Most tests begin with StartWithAds, which leaves a rewarded ad loaded and the
 * first waiting time used up, then request an ad and let Watch close its card. Callbacks usually
 * land in the shared results list, whose order is part of what is checked; xUnit makes a new
 * instance for each test case, so the list starts empty. Time passes only when the host is run or
 * stepped, which is why the waits are explicit.
 */
using Platform;
using Platform.Ads;
using Platform.Device;
using Platform.Dialogs;
using TamselGames.Framework.Ads;

namespace TamselGames.Framework.Tests;

public sealed class AdServiceTests
{
    private const string Promotion = "PortfolioPromo.Default";

    /// <summary>
    /// Some tests feed this from an event as well as from a completion, so an entry does not tell
    /// by itself where it came from.
    /// </summary>
    private readonly List<bool> results = [];

    [Fact]
    public void An_interstitial_pauses_the_game_completes_once_when_closed_and_holds_back_the_next()
    {
        using var game = StartWithAds();
        List<string> notices = [];
        // Subscribed before the request, so that the order of the event and the two callbacks can
        // be compared in one list.
        TamselFramework.OnInterstitialShown += shown => notices.Add($"shown {shown}");

        TamselFramework.ShowInterstitial("Reload", shown => notices.Add($"done {shown}"), () => notices.Add("start"));
        game.Host.RunUntil(() => Application.IsPaused);
        var gameTime = Time.Now;
        // This early close does not resume the game: four seconds later game time still stands
        // where it was, and Watch has to close the card again.
        AdCard.Current!.Close();
        game.Host.Run(4);
        Assert.Equal(gameTime, Time.Now);
        Watch(game, 0);
        game.Host.Run(4);

        Assert.Equal(["start", "shown True", "shown True", "done True", "shown False"], notices);
        // The next interstitial has already loaded, so it is the pacing alone that refuses it
        // here.
        Assert.Equal((true, false), (TamselFramework.HasInterstitial(), TamselFramework.CanShowInterstitial));
        // The placement is reported in lower case with the ad type added: "Reload" becomes
        // "reload_interstitial".
        Assert.Equal("reload_interstitial", (string?)game.Events("app", "custom_ad_impression")[^1]["parameters"]!["placement"]);
        Assert.Equal(
            """{"ad_platform":"AppLovin","ad_source":"stand-in bidder","ad_unit_name":"local-interstitial",""" +
            "\"ad_format\":\"inter\",\"value\":0.01,\"currency\":\"USD\"}",
            game.Events("app", "ad_impression")[^1]["parameters"]!.ToJsonString());
    }

    /// <summary>
    /// The cases lie on both sides of three seconds of watching. Closing sooner still completes the
    /// request, but with false.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2.8f, false)]
    [InlineData(3.1f, true)]
    public void A_rewarded_ad_grants_after_three_seconds_even_with_ads_switched_off(float watched, bool granted)
    {
        using var game = StartWithAds();
        game.Settings.isAdsEnabled = false;

        TamselFramework.ShowRewardedVideo("chest", results.Add, new() { ["level_index"] = 4 });
        Watch(game, watched);

        Assert.Equal([granted], results);
        Assert.True(TamselFramework.HasRewardedVideo());
        Assert.Equal(4, (int?)game.Events("game", "custom_ad_impression")[^1]["fields"]!["level_index"]);
        // Even an ad that is closed too early counts as one trigger.
        Assert.Single(game.Events("game", "rewarded_trigger"));
    }

    [Fact]
    public void A_refused_interstitial_completes_at_once_and_offers_the_rating_instead()
    {
        using var game = StartWithAds();
        game.Settings.isAdsEnabled = false;

        TamselFramework.ShowInterstitial("reload", results.Add);
        // The refusal calls back inside the request itself, so no host step is needed before this
        // check.
        Assert.Equal([false], results);
        // The dialog comes at the first refusal because StartWithAds lowers the rating threshold
        // to 1.
        game.Host.RunUntil(() => SystemDialogs.Current?.Stars is not null, 1);

        // A forced show goes past the switch that refused the ordinary one, yet the time since the
        // last ad stays at int.MaxValue afterwards.
        TamselFramework.ForceToShowInterstitial(results.Add);
        Watch(game, 1.1f);
        Assert.Equal([false, true], results);
        Assert.Equal(int.MaxValue, TamselFramework.GetSecondsSinceLastAd());
    }

    [Fact]
    public void Shows_that_never_display_complete_with_false_and_still_count_for_the_pacing()
    {
        using var game = StartWithAds();
        Mediation.Local.FailsToDisplay = true;

        TamselFramework.ShowRewardedVideo("chest", results.Add);
        TamselFramework.ShowInterstitial("reload", results.Add);
        // Both requests are made at the same moment. One has completed by 2.9 seconds and the
        // other follows before 3.2, which brackets a wait of about three seconds for an ad that
        // never appears.
        game.Host.Run(2.9f);
        Assert.Equal([false], results);
        game.Host.Run(0.3f);

        Assert.Equal([false, false], results);
        Assert.Equal((true, true), (TamselFramework.HasRewardedVideo(), TamselFramework.HasInterstitial()));
        Assert.False(TamselFramework.CanShowInterstitial);
    }

    /// <summary>
    /// With a wait of about three seconds, the first request (at 0) ends near 3 and the second (at
    /// 2) near 5. The third starts at 3.5 and is on screen when it could be mistaken for the
    /// second.
    /// </summary>
    [Fact]
    public void A_time_out_completes_its_own_show_and_never_a_later_one()
    {
        using var game = StartWithAds();
        List<string> done = [];
        Mediation.Local.FailsToDisplay = true;

        TamselFramework.ForceToShowInterstitial(shown => done.Add($"first {shown}"));
        game.Host.Run(2);
        TamselFramework.ForceToShowInterstitial(shown => done.Add($"second {shown}"));
        game.Host.Run(1.5f);
        Assert.Equal(["first False"], done);

        Mediation.Local.FailsToDisplay = false;
        TamselFramework.ForceToShowInterstitial(shown => done.Add($"third {shown}"));
        Watch(game, 1.1f);
        game.Host.Run(4);
        // The third comes before the second because its card is closed before the second's wait
        // runs out. A time-out credited to the wrong show would change this order or add an entry.
        Assert.Equal(["first False", "third True", "second False"], done);
    }

    [Fact]
    public void A_completion_that_throws_is_not_replayed_and_the_next_ad_still_loads()
    {
        using var game = StartWithAds();
        TamselFramework.ShowRewardedVideo("chest", _ => throw new InvalidOperationException());
        game.Host.RunUntil(() => Application.IsPaused);
        AdCard.Current!.Close();
        // The exception surfaces in the step after the close, and StepAndTakeEscaped hands it over
        // so that the test can count it.
        Assert.Single(game.Host.StepAndTakeEscaped());

        game.Host.RunUntil(() => TamselFramework.HasRewardedVideo(), 1);
        TamselFramework.ShowRewardedVideo("chest", results.Add);
        Watch(game, 3.1f);
        Assert.Equal([true], results);
    }

    [Fact]
    public void A_rewarded_request_completes_with_false_when_only_the_sdk_thinks_it_is_ready()
    {
        using var game = StartWithAds();
        // Fetching again makes the service's own state disagree with the SDK, which still reports
        // an ad as ready. The request must then complete instead of waiting for an ad that will
        // not show.
        game.Handler.Container.Resolve<RewardedVideoAd>().Fetch();
        Assert.True(TamselFramework.HasRewardedVideo());

        TamselFramework.ShowRewardedVideo("chest", results.Add);

        Assert.Equal([false], results);
    }

    [Fact]
    public void Nothing_fills_offline_and_the_retries_find_ads_when_the_network_is_back()
    {
        using var game = new RunningFramework().Start();
        game.Device.Reachability = Reachability.NotReachable;
        game.Host.Run(11);
        // From here the list collects availability changes too. Its final false comes from the
        // refused request and its true from the ad that loads once the network is back.
        TamselFramework.OnRewardedAvailabilityChanged += results.Add;

        TamselFramework.ShowRewardedVideo("chest", results.Add);
        TamselFramework.ShowMediationDebugger();
        Assert.Contains("local-rewarded\nFailed: NoNetwork", SystemDialogs.Current!.Text);
        Assert.False(TamselFramework.HasInterstitial() || TamselFramework.IsBannerLoaded);

        game.Device.Reachability = Reachability.ReachableViaLocalAreaNetwork;
        // The limit of 11 leaves room for a retry whose delay has already grown while offline.
        game.Host.RunUntil(() => TamselFramework.HasRewardedVideo() && TamselFramework.HasInterstitial(), 11);
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void The_banner_shows_by_itself_and_follows_the_games_wishes()
    {
        using var game = new RunningFramework().Start();
        var (banner, heights) = ((LocalBanner)Mediation.Local.Banner("local-banner"), Vector2.Zero);
        // The safe area begins 20 above the bottom edge, so a banner of 54 reaches 74 when
        // measured from the edge.
        Screen.SafeArea = new Rect(0, 20, 540, 900);
        TamselFramework.OnBannerLoaded += (height, safeHeight) => heights = new Vector2(height, safeHeight);

        game.Host.RunUntil(() => banner.IsOnScreen, 1);
        Assert.Equal(new Vector2(54, 74), Vector2.Round(heights));

        TamselFramework.HideBanner();
        // Hiding takes the banner off the screen but keeps it loaded, so it can return without
        // another load.
        Assert.Equal((false, true), (banner.IsOnScreen, TamselFramework.IsBannerLoaded));

        TamselFramework.ShowBanner();
        // The repeated call only logs a notice; the banner stays as it is.
        TamselFramework.ShowBanner();
        Assert.Equal((true, 1), (banner.IsOnScreen, game.Host.CountLogged("Banner is already showing")));
    }

    [Fact]
    public void A_cross_promotion_completes_with_true_when_seen_and_with_false_when_it_could_not_show()
    {
        using var game = StartWithAds();
        // An unknown placement completes with false without showing a card, so the card that Watch
        // closes belongs to the second request.
        TamselFramework.ShowPortfolio("Unknown", results.Add);
        TamselFramework.ShowPortfolio(Promotion, results.Add);
        Watch(game, 1.1f);
        Assert.Equal([false, true], results);
        Assert.Single(game.Events("game", "portfolio_trigger"));

        TamselFramework.ShowRewardedVideo("chest", null);
        game.Host.RunUntil(() => Application.IsPaused);
        // The rewarded ad still covers the screen, so this promotion cannot appear. It completes
        // with false once its wait of about three seconds is over, although the rewarded ad has
        // closed by then.
        TamselFramework.ShowPortfolio(Promotion, results.Add);
        Watch(game, 0);
        game.Host.Run(3.1f);
        Assert.Equal([false, true, false], results);
    }

    [Fact]
    public void Cross_promotion_units_without_an_id_are_left_out_and_every_ad_still_loads()
    {
        using var game = new RunningFramework();
        // Blank names, a missing entry and a name of only spaces make the three that are logged;
        // the fourth has a usable name and must still load.
        game.Settings.portfolioAdUnits = [new("", ""), null!, new(null, " "), new(null, Promotion)];
        game.Start().Host.RunUntil(() => TamselFramework.HasRewardedVideo() && TamselFramework.HasPortfolio(Promotion));
        game.Host.RunUntil(() => TamselFramework.HasInterstitial() && TamselFramework.IsBannerLoaded);

        Assert.Contains("ads_service_init 1", game.Marks);
        Assert.Equal(3, game.Host.CountLogged("has no id on this platform and is left out"));
    }

    [Fact]
    public void After_a_restart_an_ad_is_still_reported_once()
    {
        using var game = StartWithAds();
        var first = game.Handler;
        TamselFramework.Restart();
        // Restarting replaces the handler over later frames. Waiting for readiness alone could be
        // satisfied by the old one.
        game.Host.RunUntil(() => game.Handler != first && TamselFramework.IsReady());
        game.Host.Run(2);
        // The journal keeps what was written before the restart, so the check compares counts. A
        // handler still subscribed from the first run would add a second impression.
        var before = game.Events("app", "ad_impression").Count;

        TamselFramework.ShowRewardedVideo("chest", results.Add);
        Watch(game, 3.1f);

        Assert.Equal([true], results);
        Assert.Equal(before + 1, game.Events("app", "ad_impression").Count);
        Assert.Single(game.Events("game", "rewarded_trigger"));
    }

    [Fact]
    public void A_show_that_was_waiting_at_a_restart_does_not_call_back_into_the_next_run()
    {
        using var game = StartWithAds();
        Mediation.Local.FailsToDisplay = true;
        TamselFramework.ShowInterstitial("reload", results.Add);

        TamselFramework.Restart();
        // Five seconds is longer than the wait for an ad that does not appear, so a surviving
        // time-out would have called back by now.
        game.Host.Run(5);

        Assert.Empty(results);
    }

    [Fact]
    public void Ads_still_show_when_header_bidding_is_broken()
    {
        using var game = new RunningFramework();
        // The broken SDK has to be in place before Start, since its initialization is what fails
        // first.
        Facilities.Provide<IHeaderBiddingSdk>(new BrokenBidder());
        game.Start().Host.RunUntil(() => TamselFramework.HasRewardedVideo());

        TamselFramework.ShowRewardedVideo("chest", results.Add);
        Watch(game, 3.1f);

        Assert.Equal([true], results);
        Assert.Equal(
            ["APS init exception: no start", "APS request exception: no bid"],
            game.Events("crash").Select(line => (string?)line["message"]).OfType<string>());
    }

    /// <summary>
    /// No framework runs here, so the skip must be decided before any service is used. The three
    /// results are the interstitial event, its completion and the rewarded completion.
    /// </summary>
    [Fact]
    public void A_testers_skip_succeeds_without_an_ad_service()
    {
        using var host = new TestHost();
        TamselFramework.IsInterstitialSkipped = TamselFramework.IsRewardedSkipped = true;
        TamselFramework.OnInterstitialShown += results.Add;
        TamselFramework.OnRewardedShown += _ => Assert.Fail("A skipped rewarded ad announces nothing.");

        TamselFramework.ShowInterstitial("any", results.Add, () => Assert.Fail("No ad starts."));
        TamselFramework.ShowRewardedVideo("any", results.Add);

        Assert.Equal([true, true, true], results);
    }

    /// <summary>With the shipped pacing, except that no level has to end first and the first chance asks for a rating.</summary>
    private static RunningFramework StartWithAds()
    {
        var game = new RunningFramework();
        (game.Settings.levelsBeforeFirstInterstitial, game.Settings.firstRatingThreshold) = (0, 1);
        game.Start();
        game.Host.RunUntil(() => TamselFramework.HasRewardedVideo());
        // Uses up the waiting time before a first interstitial; an ordinary request would
        // otherwise be refused.
        game.Host.Run(game.Settings.TimeBeforeFirstInterstitial);
        return game;
    }

    /// <summary>
    /// Needs a request already made, as it waits for the card to appear. The steps after closing
    /// let the completion and the next load go through before the caller checks them.
    /// </summary>
    private static void Watch(RunningFramework game, float seconds)
    {
        game.Host.RunUntil(() => AdCard.Current is not null, 1);
        game.Host.Run(seconds);
        AdCard.Current!.Close();
        game.Host.Step(5);
    }

    /// <summary>
    /// Throws from both calls. The messages reappear after the prefixes of the expected crash
    /// reports, which ties each report to its call.
    /// </summary>
    private sealed class BrokenBidder : IHeaderBiddingSdk
    {
        public bool IsInitialized => false;

        public bool IsTestMode => false;

        public void Initialize(string? appId, HeaderBiddingOptions options) => throw new IOException("no start");

        public IDisposable Request(BidRequest request, Action<Bid> onSuccess, Action<BidError> onFailure) =>
            throw new IOException("no bid");
    }
}
