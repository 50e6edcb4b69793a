/*
 * Checks when the pacing rules allow an interstitial, without showing one. The tests tell the
 * conditions what happened and SecondsUntilAllowed runs the clock until they agree. Because that
 * moves time forward, later checks in a test start from the moment the earlier ones ended.
 */
using TamselGames.Framework.Ads;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Tests;

public sealed class PacingTests
{
    [Fact]
    public void The_first_interstitial_waits_for_play_time_levels_and_a_recent_reward()
    {
        using var host = new TestHost();
        var settings = new TamselFrameworkSettings();
        var pacing = new InterstitialAdDisplayConditions(settings);
        Assert.Equal(10, SecondsUntilAllowed(host, pacing));

        settings.levelsBeforeFirstInterstitial = 1;
        Assert.False(pacing.AreConditionsMet());
        pacing.IncreaseInterstitialCounter();
        // A reward that was not completed adds no delay; the completed one below adds 5 seconds.
        pacing.RewardedVideoDisplayed(completed: false);
        Assert.True(pacing.AreConditionsMet());

        pacing.RewardedVideoDisplayed(completed: true);
        Assert.Equal(5, SecondsUntilAllowed(host, pacing));
    }

    [Fact]
    public void Later_ones_keep_their_distance_also_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var settings = new TamselFrameworkSettings();
        // The first host is disposed before the second opens the same folder, so only saved state
        // can cause the 19 seconds.
        using (new TestHost(folder))
            new InterstitialAdDisplayConditions(settings).InterstitialDisplayed(true);

        using var host = new TestHost(folder);
        var pacing = new InterstitialAdDisplayConditions(settings);
        Assert.Equal(19, SecondsUntilAllowed(host, pacing));
        pacing.RewardedVideoDisplayed(completed: true);
        Assert.Equal(20, SecondsUntilAllowed(host, pacing));

        // With a frequency of 0, two counts after a reward suffice without any time passing, and
        // after an interstitial 5 seconds do without a count.
        settings.interstitialFrequency = 0;
        pacing.RewardedVideoDisplayed(completed: true);
        pacing.IncreaseInterstitialCounter();
        Assert.False(pacing.AreConditionsMet());
        pacing.IncreaseInterstitialCounter();
        Assert.True(pacing.AreConditionsMet());

        pacing.InterstitialDisplayed(true);
        Assert.Equal(5, SecondsUntilAllowed(host, pacing));
    }

    private static int SecondsUntilAllowed(TestHost host, InterstitialAdDisplayConditions pacing)
    {
        var start = Time.UnscaledNow;
        host.RunUntil(pacing.AreConditionsMet);
        // Rounding hides the frame by which the wait may overshoot.
        return (int)Math.Round(Time.UnscaledNow - start);
    }
}
