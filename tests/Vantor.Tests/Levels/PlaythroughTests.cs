/*
 * Plays levels one after another in a single launch and judges each by the LevelReport that
 * PlayLevel returns. The pilot's style, the gate and the ads come from DriverOptions, so the same
 * loop covers good, wrong and idle players. PlayEach relies on a failed level being skipped on
 * continuing, and checks that this held.
 */
using Playtest.Driving;
using Playtest.Pilot;

namespace Vantor.Tests.Levels;

/// <summary>Every level, played through the real game by touches.</summary>
public sealed class PlaythroughTests
{
    private const int LevelCount = 40;
    /// <summary>
    /// Level numbers start at zero, so 4 is the fifth level.
    /// </summary>
    private const int FirstDemandingLevel = 4;

    [Theory]
    [InlineData(GateChoice.First, AdChoice.Refuse)]
    [InlineData(GateChoice.Second, AdChoice.Watch)]
    public void A_good_player_wins_every_level_as_the_super_sign_and_goes_on_past_the_last(GateChoice gate, AdChoice ads)
    {
        using var game = new GameDriver(new DriverOptions { Gate = gate, Ads = ads });

        // Two levels more than there are: the numbers run on from 0 to 41, while the ids repeat
        // and leave 40 distinct ones.
        List<LevelReport> reports = [.. Enumerable.Range(0, LevelCount + 2).Select(_ => game.PlayLevel())];

        Assert.Equal(Enumerable.Range(0, LevelCount + 2), reports.Select(report => report.Number));
        Assert.Equal(LevelCount, reports.DistinctBy(report => report.Id).Count());
        Assert.All(reports, report =>
        {
            Assert.Equal((LevelReport.Won, 2), (report.Result, report.Stage));
            // An id such as level_aquarius_leo_02-paddling splits into level, aquarius, leo and
            // the rest, so the chosen gate picks the part at index 1 or 2.
            Assert.Equal(report.Id.Split('_')[1 + (int)gate], report.Target.ToString(), ignoreCase: true);
            // Watched ads get 2 seconds of leeway, which makes the limit 47 instead of 45.
            Assert.InRange(report.Seconds, 25, 45 + (ads == AdChoice.Watch ? 2 : 0));
            Assert.InRange(report.Multiplier, 9, 15);
        });
    }

    [Fact]
    public void Steering_for_the_other_sign_fails_every_level() =>
        Assert.All(PlayEach(PilotStyle.Wrong, from: 0), report => Assert.Equal(LevelReport.Failed, report.Result));

    [Fact]
    public void From_the_fifth_level_on_it_takes_steering_to_reach_the_super_stage() =>
        Assert.DoesNotContain(PlayEach(PilotStyle.Idle, FirstDemandingLevel), report => report.Stage == 2);

    [Fact]
    public void Two_games_with_one_seed_go_the_same_way()
    {
        // The first game is disposed on return, before the second one starts.
        static LevelReport[] Play()
        {
            using var game = new GameDriver(new DriverOptions { Seed = 7, FromLevel = 6, Ads = AdChoice.Watch });
            return [game.PlayLevel(), game.PlayLevel()];
        }

        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData(-3, false)]
    [InlineData(0, true)]
    public void The_first_level_is_played_and_paid_with_a_negative_number_or_without_a_network(int number, bool offline)
    {
        using var game = new GameDriver(new DriverOptions { FromLevel = number, Launch = new() { Offline = offline } });

        var report = game.PlayLevel();

        Assert.EndsWith("01-first-steps", report.Id);
        // The wallet starts empty, so it holds just this level's pay: 20 gems at a multiplier of
        // 10 would make 200.
        Assert.Equal(report.Gems * report.Multiplier, report.Wallet);
    }

    // Continuing after a failure skips the level, so one launch meets them all.
    private static List<LevelReport> PlayEach(PilotStyle style, int from)
    {
        using var game = new GameDriver(new DriverOptions { FromLevel = from, Style = style });
        List<LevelReport> reports = [.. Enumerable.Range(from, LevelCount - from).Select(_ => game.PlayLevel())];
        // The last number must be 39 whatever the start. If a failed level were played again
        // instead of skipped, the reports would stop short of it.
        Assert.Equal(LevelCount - 1, reports[^1].Number);
        return reports;
    }
}
