/*
 * Drives the daily horoscope run from the tile on the home menu, through the ad and the level, to
 * the report card, and checks when the run is used up and when it opens again. The state of each
 * sign is a flag in Data: false means used for the day, true means open. Tests move the game's
 * virtual clock and then call the tile's Init, or let frames run, to make it notice the new date.
 * Several write Data directly to begin from a used day.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Content.Texts;
using Engine.Input;
using Engine.UI;
using Playtest.Driving;
using TamselGames;
using TamselGames.GameSystem;
using TamselGames.LevelSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Astrology;

public sealed class DailyRunTests
{
    /// <summary>
    /// With 0 levels between the days, the level number stays 3 and one track serves all 60 runs.
    /// With 1 it climbs from 3 on day 0 to 62 on day 59, and exactly four different tracks must
    /// turn up.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 4)]
    public void Sixty_runs_on_following_days_all_end_on_an_open_card_with_a_new_horoscope(int levelsBetween, int tracks)
    {
        using var game = AtHome(new() { FromLevel = 3 });
        HashSet<string> horoscopes = [], levels = [];
        for (var day = 0; day < 60; day++)
        {
            game.TakeDailyOffer();
            levels.Add(GameView.Level!.VantorLevel.ID);
            var card = game.Reach<DailyHoroscopeReportPopup>();
            game.Host.Run(1);

            Assert.Equal(1, card.contentText.Alpha);
            // Add answers false for a text that is already in the set, so one repeated horoscope
            // fails the test on its day.
            Assert.True(horoscopes.Add(card.contentText.Text), $"Day {day} repeats an earlier horoscope.");
            Assert.Equal(
                (3 + day * levelsBetween, false), (GameView.LevelNumber, Data.GetDailyHoroscopeState("Aries")));
            Assert.DoesNotContain(Data.UsedDailyHoroscopeMessages, key => key.EndsWith("-1", StringComparison.Ordinal));

            // The level number chooses the track and the layout; a daily run leaves it as it was.
            Tamsel.Require<LevelService>().CurrentLevelNumber += levelsBetween;
            // The clock moves before the way home, so the home menu comes up on the new date and
            // the next round finds the run open again.
            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            game.ReachHome();
        }

        Assert.Equal(tracks, levels.Count);
    }

    [Fact]
    public void Only_the_first_daily_run_teaches_its_gates_and_stars()
    {
        string[] lessons = ["Choose a gate: it adds to your horoscope", "Stars fill the bar and unlock your horoscope"];
        using var game = AtHome();
        List<HashSet<string>> days = [];
        for (var day = 0; day < 2; day++)
        {
            HashSet<string> seen = [];
            // Gathers the texts at the end of every frame, so a lesson counts even if it is gone
            // before the report appears. It is unhooked before the way home to keep the home
            // menu's texts out of the day's set.
            void Look() => seen.UnionWith(ScreenProbe.Texts());
            game.FrameEnded += Look;
            game.TakeDailyOffer();
            game.Reach<DailyHoroscopeReportPopup>();
            game.FrameEnded -= Look;
            days.Add(seen);

            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            game.ReachHome();
        }

        Assert.All(lessons, lesson => Assert.Contains(lesson, days[0]));
        Assert.Empty(days[1].Intersect(lessons));
    }

    [Fact]
    public void The_win_itself_uses_the_day_up_and_no_frame_sees_the_level_number_moved()
    {
        using var game = AtHome();
        game.Touch.Tap("Daily");
        // An ad closed early must neither start the daily level nor take the offer away, since the
        // same button is used again below.
        game.PlayAd("Claim now", toTheEnd: false);
        Assert.False(GameView.Level!.VantorLevel.DailyHoroscopeLevel);
        game.PlayAd("Claim now", toTheEnd: true);
        // Hooked up only once the daily run is claimed, this checks each later frame, through the
        // win and the way home, so even a brief change of the number fails.
        game.FrameEnded += () => Assert.Equal(0, GameView.LevelNumber);

        game.PlayUntil(() => GameView.State == GameState.Won);
        // Checked as soon as the state is Won, before any report has been reached, so leaving the
        // game at that point cannot give the run back.
        Assert.False(Data.GetDailyHoroscopeState("Aries"));
        game.ReachHome();

        Tamsel.Require<PopupService>().Show<DailyHoroscopeReportPopup>();
        game.Host.Run(1);
        game.ReachHome();
        Assert.NotNull(ScreenProbe.FindButton("Daily done"));
    }

    /// <summary>
    /// The counts fit the bar divided by the value of a star, with halves going to the even number:
    /// 57.5 / 5 = 11.5 gives 12, and 25 / 10 = 2.5 gives 2. A star value of 0 must give 0 stars,
    /// even with a full bar.
    /// </summary>
    [Theory]
    [InlineData(5, 57.5f, "12/12", true)]
    [InlineData(10, 25, "2/12", false)]
    [InlineData(0, 100, "0/12", false)]
    public void The_card_joins_the_messages_by_category_and_opens_for_enough_stars(
        int starValue, float bar, string stars, bool opens)
    {
        using var game = AtHome();
        game.TakeDailyOffer();
        game.ReachHome();
        var manager = GameView.Level!.DailyHoroscopeDataManager!;
        Runner.PlayerZodiacController.PointsDataSet.positiveStarCollectablePoint = starValue;
        GameView.Level.CanvasHandler.PlayerDailyHoroscopeProgressHandlerUI.CurrentProgressBarValue = bar;
        manager.SetStartAndEndMessage("F", "E");
        // The repeated pair must appear once, and the card must hold the categories in the order
        // v, w, x. Each part brings a space before it, so the empty message of v leaves the double
        // space in " F  B A E".
        foreach (var (message, category) in new[] { ("A", "x"), ("B", "w"), ("A", "x"), ("", "v") })
            manager.AddDailyHoroscopeMessage(message, category);

        manager.SendToCanvasDailyHoroscopeData();
        game.Host.Run(2);

        var card = GameView.Panel<DailyHoroscopeReportPopup>()!;
        Assert.Equal(
            (" F  B A E", stars, opens ? 1 : 0), (card.contentText.Text, card.collectedStarText.Text, card.contentText.Alpha));
    }

    [Fact]
    public void The_bar_asks_for_the_stars_of_the_layout_that_the_card_counts_against()
    {
        // The file is edited before the game starts, so that the game loads the changed numbers.
        // Each layout gets a target of its own, 6, 7, 8 and so on, so a bar and a card that used
        // different layouts would show different numbers.
        using var assets = new EditedAssets();
        var target = 6;
        assets.Write(DailyHoroscopeFile.Path, Regex.Replace(
            AssetFiles.ReadText(DailyHoroscopeFile.Path), "\"targetNumberOfStars\": \\d+", _ => $"\"targetNumberOfStars\": {target++}"));
        using var game = AtHome();
        game.TakeDailyOffer();
        game.Host.Run(1);

        var chosen = GameView.Level!.DailyHoroscopeDataManager!.CurrentDailyHoroscopeGateInfo!.targetNumberOfStars;
        Assert.Equal($"Collect {chosen} stars", GameView.Level.CanvasHandler.PlayerDailyHoroscopeProgressHandlerUI.stageText.Text);
        Assert.EndsWith($"/{chosen}", game.Reach<DailyHoroscopeReportPopup>().collectedStarText.Text);
    }

    [Fact]
    public void Midnight_reopens_every_sign_while_the_home_menu_waits()
    {
        using var game = AtHome();
        var tile = Scenes.Find<DailyHoroscopeHandler>()!;
        Array.ForEach(["Aries", "Leo"], sign => Data.SetDailyHoroscope(sign, false));
        game.Host.Clock.Now = new(2026, 6, 1, 23, 59, 57, TimeSpan.Zero);
        tile.Init();

        // At 23:59:57 plus 1.1 seconds, 1.9 seconds are left, which the tile must round up to 2.
        // Five seconds more lie past midnight, so the countdown starts over from just under 24
        // hours.
        game.Host.Run(1.1f);
        Assert.Equal(("00:00:02", false), (tile.countdownText.Text, tile.activatedButton.IsActiveSelf));
        game.Host.Run(5);
        Assert.StartsWith("23:59:5", tile.countdownText.Text);
        Assert.True(tile.activatedButton.IsActiveSelf && Data.GetDailyHoroscopeState("Leo"));
    }

    [Fact]
    public void The_tile_catches_up_with_the_time_spent_in_the_background()
    {
        using var game = AtHome();
        Data.SetDailyHoroscope("Aries", false);

        Application.SetPaused(game, true);
        // The clock jumps while the game is paused, so no frame sees the time pass. From 08:30:30
        // to midnight is 15:29:30, and the second run afterwards stays within the same minute.
        game.Host.Clock.Now = new(2026, 6, 2, 8, 30, 30, TimeSpan.Zero);
        Application.SetPaused(game, false);
        game.Host.Run(1);

        Assert.StartsWith("15:29:", Scenes.Find<DailyHoroscopeHandler>()!.countdownText.Text);
        Assert.True(Data.GetDailyHoroscopeState("Aries"));
    }

    /// <summary>
    /// 7 and 35 days ahead fall on the same weekday, so comparing weekdays alone would miss them.
    /// The clock then returns to the first date: a run that was reopened must stay open, and after
    /// a step back the return must not pass for a new day.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(7, true)]
    [InlineData(35, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(-7, false)]
    public void A_new_date_reopens_the_run_on_any_weekday_and_a_clock_set_back_never_does(int days, bool reopens)
    {
        using var game = AtHome();
        var tile = Scenes.Find<DailyHoroscopeHandler>()!;
        Data.SetDailyHoroscope("Aries", false);

        game.Host.Clock.Advance(TimeSpan.FromDays(days));
        tile.Init();
        game.Host.Clock.Advance(TimeSpan.FromDays(-days));
        tile.Init();

        Assert.Equal(reopens, Data.GetDailyHoroscopeState("Aries"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_save_that_kept_only_the_weekday_takes_that_weekday_for_today(int days, bool reopens)
    {
        using var game = AtHome();
        var tile = Scenes.Find<DailyHoroscopeHandler>()!;
        Data.SetDailyHoroscope("Aries", false);
        // An empty date stands for the older kind of save. The first Init must take it as today
        // without reopening the run, and only a day's advance before the second Init may reopen
        // it.
        Data.LastDailyHoroscopeResetDate = "";

        tile.Init();
        game.Host.Clock.Advance(TimeSpan.FromDays(days));
        tile.Init();

        Assert.Equal(reopens, Data.GetDailyHoroscopeState("Aries"));
        var today = DateOnly.FromDateTime(Time.LocalNow).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Assert.Equal(today, Data.LastDailyHoroscopeResetDate);
    }

    /// <summary>
    /// Level numbers count from zero, so 4 is the fifth level and 5 the sixth. Init runs twice to
    /// show that the second call adds no further popup.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void The_offer_opens_by_itself_once_a_day_from_the_sixth_level(int levelNumber, int offers)
    {
        using var game = AtHome(new() { FromLevel = levelNumber });
        Data.IsDailyPopupShowed = false;

        Scenes.Find<DailyHoroscopeHandler>()!.Init();
        Scenes.Find<DailyHoroscopeHandler>()!.Init();

        Assert.Equal(offers, Scenes.FindAll<DailyHoroscopePopup>().Count);
    }

    [Fact]
    public void The_offer_does_not_open_again_over_the_run_it_has_led_to()
    {
        using var game = AtHome(new() { FromLevel = 5 });
        // At this level the offer would open by itself while the flag is false, so taking it by
        // hand must set the flag as well.
        Data.IsDailyPopupShowed = false;
        game.Touch.Tap("Daily");
        game.PlayAd("Claim now", toTheEnd: true);
        game.Host.RunUntil(() => GameView.Level is { VantorLevel.DailyHoroscopeLevel: true });
        game.Host.Run(2);

        Assert.True(Data.IsDailyPopupShowed);
        Assert.Empty(Scenes.FindAll<DailyHoroscopePopup>());
    }

    [Fact]
    public void A_used_day_leads_to_another_sign_and_its_offer()
    {
        using var game = AtHome(new() { FromLevel = 1 });
        Data.SetDailyHoroscope("Aries", false);
        // The flag was written straight into Data, so the tile is told to look at it again before
        // its button is tapped.
        Scenes.Find<DailyHoroscopeHandler>()!.CheckDailyButton();

        game.Touch.Tap("Daily done");
        game.Host.Run(1);
        game.Touch.Tap("Change my sign");
        game.Host.Run(1);
        // Pages count from zero in zodiac order, so page 4 is Leo. The offer must then follow
        // without another tap on the tile, because only Aries has been used.
        Scenes.Find<Carousel>()!.GoToPage(4);
        game.Reach<DailyHoroscopePopup>();
        game.ReachHome();

        Assert.Equal("Leo", Data.SelectedZodiac);
        Assert.Null(ScreenProbe.FindButton("Daily done"));
    }
}
