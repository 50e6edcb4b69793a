using Playtest.Driving;
using Playtest.Pilot;

namespace Vantor.Tests.Levels;

/// <summary>Every level, played through the real game by touches.</summary>
public class PlaythroughTests
{
    private const int LevelCount = 40;
    private const int FirstDemandingLevel = 4;

    [Theory]
    [InlineData(GateChoice.First, AdChoice.Refuse)]
    [InlineData(GateChoice.Second, AdChoice.Watch)]
    public void A_good_player_wins_every_level_as_the_super_sign_and_goes_on_past_the_last(GateChoice gate, AdChoice ads)
    {
        using var game = new GameDriver(new DriverOptions { Gate = gate, Ads = ads });

        List<LevelReport> reports = [.. Enumerable.Range(0, LevelCount + 2).Select(_ => game.PlayLevel())];

        Assert.Equal(Enumerable.Range(0, LevelCount + 2), reports.Select(report => report.Number));
        Assert.Equal(LevelCount, reports.DistinctBy(report => report.Id).Count());
        Assert.All(reports, report =>
        {
            Assert.Equal((LevelReport.Won, 2), (report.Result, report.Stage));
            Assert.Equal(report.Id.Split('_')[1 + (int)gate], report.Target.ToString(), ignoreCase: true);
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
        static LevelReport[] Play()
        {
            using var game = new GameDriver(new DriverOptions { Seed = 7, FromLevel = 6, Ads = AdChoice.Watch });
            return [game.PlayLevel(), game.PlayLevel()];
        }

        Assert.Equal(Play(), Play());
    }

    // A failed level comes up again, so each is given a launch of its own.
    private static List<LevelReport> PlayEach(PilotStyle style, int from) =>
    [
        .. Enumerable.Range(from, LevelCount - from).Select(number =>
        {
            using var game = new GameDriver(new DriverOptions { FromLevel = number, Style = style });
            return game.PlayLevel();
        }),
    ];
}
