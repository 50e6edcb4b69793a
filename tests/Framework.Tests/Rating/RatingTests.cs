/*
 * Drives the rating prompt from outside, through RatingService calls, open dialogs and the
 * statistics file on disk. A TestHost has to exist before Start, which builds and initializes the
 * service. Disposing one host and opening another over the same folder stands for a restart, so
 * what carries over has come from the file.
 */
using Fenwright;
using Platform;
using Platform.Dialogs;
using Platform.Review;
using TamselGames.Framework.Rating;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Tests;

public sealed class RatingTests
{
    private static string StatisticsPath => DataFolder.PathOf(QuilletStatisticsFile.Name);

    // One letter a check: h for a happy player, u for an unhappy one; a capital where the prompt shows.
    [Theory]
    [InlineData(1, 5, 0, "HhhhhH")]
    [InlineData(3, 2, 0, "uhuHhuH")]
    [InlineData(1, 0, 0, "Hhhhhhh")]
    [InlineData(1, 2, 300, "HhhhhhH")]
    public void The_prompt_follows_the_thresholds_and_the_cooldown(int first, int between, int cooldown, string checks)
    {
        using var host = new TestHost();
        var rating = Start(new()
        {
            firstRatingThreshold = first,
            appRaterMinimumNumberOfGamesPlayed = between,
            appRaterPostponeCooldownInSeconds = cooldown,
        });

        // Select is lazy: the checks run when string.Concat reads them below, so a second
        // enumeration would drive the service again. The first row prompts at check 1 and, five
        // checks later, at check 6. In the 300-second row check 6 falls exactly 300 seconds after
        // the prompt and must still be silent; check 7 prompts.
        var seen = checks.Select(check =>
        {
            host.Clock.Advance(TimeSpan.FromMinutes(1));
            return rating.OnReadyToShowRating(check != 'u') ? 'H' : char.ToLowerInvariant(check);
        });

        Assert.Equal(checks, string.Concat(seen));
    }

    [Fact]
    public void A_failed_launch_falls_back_to_one_alert_at_a_time_whose_answer_lasts_for_the_version()
    {
        using var folder = new TemporaryFolder();
        using (var host = new TestHost(folder))
        {
            Facilities.Provide<IStoreReview>(new BrokenStore());
            var rating = Start(new());
            rating.ForceShow();
            rating.ForceShow();

            // Both ForceShow calls want an alert, yet one is open; the second appears once the
            // first is answered.
            Assert.Single(SystemDialogs.Open).Press("Later");
            Assert.Single(SystemDialogs.Open).Press("Rate");
            Assert.Equal(DialogKind.Page, Assert.Single(SystemDialogs.Open).Kind);
        }

        using (new TestHost(folder))
        {
            Assert.False(Start(new()).TryToShow());
            Assert.Equal((2, true), (Quillet.Instance.Statistics.SessionsCount, Quillet.Instance.Statistics.DialogIsRated));
            // Rewrites the version stored with the answer, so the next start finds a rating given
            // for another version and may prompt again.
            File.WriteAllText(StatisticsPath, File.ReadAllText(StatisticsPath).Replace($">{Application.Version}<", ">0.1<"));
        }

        using (new TestHost(folder))
            Assert.True(Start(new()).TryToShow());
    }

    /// <summary>
    /// The seconds count from 08:00 UTC on 1 January 1970: noon on 1 June 2026 gives 1,780,286,400,
    /// and int.MaxValue falls at 11:14:07 rather than 03:14:07.
    /// </summary>
    [Theory]
    [InlineData(2026, 1_780_286_400, 0)]
    [InlineData(2150, int.MaxValue, 1)]
    [InlineData(9999, int.MaxValue, 1)]
    public void A_time_past_what_the_statistics_hold_is_their_last_one_told_in_one_line(int year, int launchAt, int lines)
    {
        using var host = new TestHost(clock: new VirtualClock { Now = new(year, 6, 1, 12, 0, 0, TimeSpan.Zero) });
        var rating = Start(new());

        Assert.True(rating.TryToShow());
        Assert.Equal((launchAt, launchAt), (Quillet.Instance.Statistics.AppLaunchAt, Quillet.Instance.Statistics.DialogShownAt));
        // Two moments are clamped, launch and prompt, but one line is logged.
        Assert.Equal(lines, host.CountLogged("The rating statistics hold no moment after 2038-01-19 11:14:07 UTC"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<Other />")]
    [InlineData("<QuilletStatistics><SessionsCount>99999999999</SessionsCount></QuilletStatistics>")]
    [InlineData("<!DOCTYPE a [<!ENTITY n '7'>]><QuilletStatistics><SessionsCount>&n;</SessionsCount></QuilletStatistics>")]
    public void An_unusable_statistics_file_is_kept_aside_and_a_new_record_starts(string content)
    {
        using var host = new TestHost();
        File.WriteAllText(StatisticsPath, content);

        // No service is started here; the file has to be in place before this first read of the
        // statistics.
        Assert.Equal(new QuilletStatistics(), Quillet.Instance.Statistics);
        Assert.Equal(content, File.ReadAllText($"{StatisticsPath}.damaged"));
    }

    private static RatingService Start(TamselFrameworkSettings settings)
    {
        var rating = new RatingService(settings);
        rating.Initialize();
        return rating;
    }

    /// <summary>
    /// The request succeeds so that the flow reaches the launch, which then fails and brings up the
    /// fallback alert.
    /// </summary>
    private sealed class BrokenStore : IStoreReview
    {
        public Task<ReviewError> RequestReviewFlow() => Task.FromResult(ReviewError.NoError);

        public Task<ReviewError> LaunchReviewFlow() => Task.FromResult(ReviewError.LaunchFailed);
    }
}
