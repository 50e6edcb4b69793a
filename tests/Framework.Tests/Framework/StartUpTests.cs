/*
 * Drives the framework's start sequence on a simulated host and checks what it leaves behind: step
 * marks, progress, log lines, tracked events and the static state of TamselFramework. A test sets
 * up the settings, launch address or facilities on a RunningFramework first, because the sequence
 * consumes them while it runs. Load returns early enough to hook into the handler, whereas Start
 * also carries the sequence forward. After that the host is advanced in game time until the
 * awaited state appears. In the marks, 0 stands for a step begun, 1 for one completed and 2 for
 * one that ran out of time.
 */
using Engine.UI;
using Platform;
using Platform.Analytics;
using Platform.Dialogs;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.DeepLink;
using TamselGames.Framework.Popups;

namespace TamselGames.Framework.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void An_ordinary_start_marks_its_steps_in_order_and_complains_of_nothing()
    {
        using var game = new RunningFramework();
        List<float> progress = [];
        // The subscription sits between Load and the first RunUntil, so the list also catches the
        // earliest expected value, 0.3.
        game.Load().Handler.LoadingProgress.ProgressChanged += (_, value) => progress.Add(value);

        game.Host.RunUntil(TamselFramework.IsReady);
        TamselFramework.GameLoadCompleted();
        List<bool> pauses = [];
        TamselFramework.OnApplicationPaused += pauses.Add;
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        // Time goes on after the return from the pause, so a complaint that comes late would still
        // reach the last assertion.
        game.Host.Run(31);

        // These steps run strictly one after another: each is marked 1 before the next is marked
        // 0. The 13 names therefore expand to 26 marks, and the ending adds 4.
        string[] steps =
        [
            "deeplink_init", "orlet_init", "orlet_session", "analytics_init", "orlet_analytics", "orlet_appconfiguration",
            "orlet_privacy", "orlet_storage", "orlet_assets", "firebase_app_init", "orlet_player_comm", "orlet_common_await",
            "ads_service_install",
        ];
        // Spelled out by hand because the pairs break up here: the ads service completes after the
        // rating and notification services have begun, and those two leave no mark of completion.
        string[] ending = ["ads_service_init 0", "rating_service_init 0", "notification_service_init 0", "ads_service_init 1"];
        Assert.Equal(steps.SelectMany(step => new[] { $"{step} 0", $"{step} 1" }).Concat(ending), game.Marks);
        Assert.Equal([0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1], progress);
        Assert.Equal([true, false], pauses);
        // A completed start clears IsNewUser even in the very first session. The test whose
        // sequence throws finds the flag still set.
        Assert.Equal((1, false), (TamselFrameworkData.SessionCount, TamselFrameworkData.IsNewUser));
        Assert.Empty(game.Host.Complaints);
    }

    [Fact]
    public void A_step_that_outlasts_its_limit_is_marked_failed_and_may_still_succeed()
    {
        using var game = new RunningFramework();
        var core = new SlowCore();
        Facilities.Provide<ISdkCore>(core);

        // Nobody has answered the core yet, so the sequence gets past this step by its time limit
        // alone, which the range of Time.Now confirms.
        game.Start();
        Assert.Contains("firebase_app_init 2", game.Marks);
        Assert.InRange(Time.Now, 5, 7);
        Assert.Empty(game.Events("app"));

        // The answer comes after the step was marked failed. One host step lets the waiting code
        // take it in, and from then on an event reaches the "app" destination that was empty
        // above.
        core.Answer.SetResult(DependencyStatus.Available);
        game.Host.Step();
        TamselFramework.TrackEvent("late");
        Assert.Single(game.Events("app", "late"));
    }

    [Fact]
    public void A_step_that_throws_ends_the_sequence_but_lets_the_game_start_without_ads()
    {
        using var game = new RunningFramework();
        game.Device.LaunchAddress = "vantor://open";
        // Set after Load and before the host runs, so that the launch link meets the hook inside
        // the sequence and the exception is thrown there.
        game.Load().Handler.DeepLinkService.DeepLinkAction = _ => throw new InvalidOperationException("broken hook");

        game.Host.RunUntil(TamselFramework.IsReady);
        // Both ad calls must still answer their callbacks, with false, or a game that waits for
        // them would hang.
        List<bool> results = [];
        TamselFramework.ShowInterstitial("any", results.Add);
        TamselFramework.ShowRewardedVideo("any", results.Add);
        // GameLoadCompleted is left out on purpose in this test; a minute later the reminder must
        // have been logged once, not repeatedly.
        game.Host.Run(61);

        // With the sequence broken off, a notification is refused with null and a log line instead
        // of an exception.
        Assert.Null(TamselFramework.SendNotification("Come back", "", Time.LocalNow.AddHours(1)));

        Assert.Equal([false, false], results);
        Assert.Equal(1, game.Host.CountLogged("The notification \"Come back\" was not made"));
        Assert.Equal(1, game.Host.CountLogged("TamselFramework Init Exception."));
        Assert.Equal(1, game.Host.CountLogged("must call TamselFramework.GameLoadCompleted()"));
        Assert.True(TamselFrameworkData.IsNewUser);
    }

    [Fact]
    public void An_outdated_version_stops_at_the_update_popup_which_leads_to_the_store()
    {
        using var game = new RunningFramework();
        game.Settings.latestAppVersion = "99.1";
        game.Popups.popupTemplates.Add(Template.Of(() =>
        {
            // The popup fills the placeholders: {0} becomes the game's name, {1} the latest
            // version and {2} the store text, of which the second string is chosen here. The
            // result is "Vantor 99.1 is in here."
            var label = RectTransform.Create("Update").Owner.Add(new Label { Text = "{0} {1} is in {2}." });
            return label.Owner.Add(
                new UpdatePopup { content = label, storeText = new TamselPlatformSpecificString("there", "here") });
        }));

        // Waits for the popup and not for IsReady, which stays false while the update popup holds
        // the sequence.
        game.Load().Host.RunUntil(() => Scenes.Find<UpdatePopup>() is not null);
        game.Host.Run(35);
        var popup = Scenes.Find<UpdatePopup>()!;
        popup.UpdateApp();

        Assert.False(TamselFramework.IsReady());
        Assert.Equal("update_popup 0", game.Marks[^1]);
        Assert.Equal(("Vantor 99.1 is in here.", Vector3.One), (popup.content.Text, popup.Transform.LocalScale));
        Assert.Equal(DialogKind.Page, SystemDialogs.Current?.Kind);
        Assert.Empty(game.Host.Complaints);
        // Hide tells whether it had a popup to hide, so the second call returns false.
        Assert.True(game.Handler.PopupHandler.Hide<UpdatePopup>());
        Assert.False(game.Handler.PopupHandler.Hide<UpdatePopup>());
    }

    [Fact]
    public void Only_the_main_scene_checks_the_version()
    {
        using var game = new RunningFramework();
        game.Settings.latestAppVersion = "99.1";

        // The same version setting that holds the main scene at the popup has no effect when the
        // start happens in another scene.
        Assert.DoesNotContain("update_popup 0", game.Start("Elsewhere").Marks);
    }

    [Fact]
    public void A_restart_makes_one_new_handler_and_a_further_scene_makes_none()
    {
        using var game = new RunningFramework().Start();
        var (first, restarts) = (game.Handler, 0);
        TamselFramework.OnBeforeRestart += () => restarts++;

        TamselFramework.Restart();
        // A second request before the host has run is absorbed by the first: the event is raised
        // once and the session count goes from 1 to 2, not to 3.
        TamselFramework.Restart();
        game.Host.RunUntil(() => game.Handler != first && TamselFramework.IsReady());
        // Loading the main scene again, with a handler alive, must not leave a second handler or
        // object creator behind.
        Scenes.Load(FrameworkRoot.MainSceneName);
        game.Host.Run(1);

        Assert.Equal((1, 2), (restarts, TamselFrameworkData.SessionCount));
        Assert.Single(Scenes.FindAll<TamselFrameworkHandler>());
        Assert.Single(Scenes.FindAll<SdkObjectCreator>());
    }

    [Fact]
    public void Settings_written_before_the_start_are_those_the_game_plays_with_until_a_restart()
    {
        using var game = new RunningFramework { BindsSettings = false };
        // This read comes before any start, so it has to produce the settings itself; the start
        // then has to adopt the same object, or the speed written below would be lost.
        var early = TamselFramework.Settings;
        early.playerVerticalMoveSpeed = 30;
        Assert.Equal("vantor", early.ClientId);

        game.Start();
        Assert.Same(early, TamselFramework.Settings);
        Assert.Equal(30, TamselFramework.Settings.PlayerVerticalMoveSpeed);

        var first = game.Handler;
        TamselFramework.Restart();
        game.Host.RunUntil(() => game.Handler != first && TamselFramework.IsReady());
        Assert.NotSame(early, TamselFramework.Settings);
        // The restart makes fresh settings, so the 30 written above gives way to 12.
        Assert.Equal(12, TamselFramework.Settings.PlayerVerticalMoveSpeed);
    }

    [Fact]
    public void Deep_links_are_parsed_and_reported_and_a_bad_one_changes_nothing()
    {
        using var game = new RunningFramework();
        // One link with several cases: "A" repeats "a" in another case and the first value wins,
        // "%20" is decoded to a space, and "c" without a value and "d" with two equals signs are
        // dropped. That leaves a=1 and b="x y".
        const string Link = "VANTOR://open?a=1&A=2&b=x%20y&c&d=1=2";
        game.Device.LaunchAddress = Link;

        var links = game.Start().Handler.DeepLinkService;
        game.Device.ActivateLink("not a link");
        // An address without a scheme, empty, blank or null must be refused like the malformed one
        // above and leave the active link as it was.
        foreach (var hostile in (string[])["/a/path?a=2", "", " ", null!])
            game.Device.ActivateLink(hostile);

        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "x y" }, links.ActiveDeepLinkData!.Params);
        Assert.StartsWith("vantor://open/?", links.ActiveDeeplinkURL);
        // The event reports the link exactly as received, while ActiveDeeplinkURL holds the
        // normalised form with a lower-case scheme and a slash after the host.
        Assert.Equal(Link, (string?)Assert.Single(game.Events("game", "deep_link_activate"))["fields"]!["dl_url"]);
        Assert.Equal(1, game.Host.CountLogged("Failed to parse url: not a link"));
        // The shorter text matches all five refusals: "not a link" and the four from the loop.
        Assert.Equal(5, game.Host.CountLogged("Failed to parse url: "));

        // Broken escapes do not make a link fail: the stray percent sign in the key is itself
        // escaped, so "%zz" is listed as "%25zz", and the other two keys are kept.
        Assert.True(DeepLinkService.TryParseUrl("vantor://x?%zz=%&a=%E0%A4&b=%00", out var odd));
        Assert.Equal(["%25zz", "a", "b"], odd.Params.Keys);
        // A value of 1,048,576 characters must come through uncut.
        Assert.True(DeepLinkService.TryParseUrl($"vantor://x?a={new string('9', 1 << 20)}", out var lengthy));
        Assert.Equal(1 << 20, lengthy.Params["a"].Length);
    }

    /// <summary>
    /// The first two times lie 86,400 seconds apart, which is one day, hence 0 and 1. The others
    /// give -1: nothing stored, a fraction, and two whole numbers of seconds that fall outside the
    /// years a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("1780232400", 0)]
    [InlineData("1780146000", 1)]
    [InlineData("", -1)]
    [InlineData("12.5", -1)]
    [InlineData("9223372036854775807", -1)]
    [InlineData("-99999999999", -1)]
    public void The_day_index_counts_whole_days_since_a_usable_first_open_time(string stored, int day)
    {
        using var game = new RunningFramework();
        TamselFrameworkData.Save();
        // The stored time has to be in place before the start, which works out the day and reports
        // it.
        Preferences.SetString(TamselFramework.FirstOpenDateKey, stored);

        game.Start();

        Assert.Equal(day, TamselFramework.GetDayIndexAfterFirstOpen());
        Assert.Equal(day == 1 ? 1 : 0, game.Events("game", "reach_day_1").Count);
        // Another tracker over the same stored state finds nothing left to report, also for day 1,
        // which the start has already reported.
        Assert.Empty(new DayIndexTracker(game.Settings).Initialize());
        Assert.Empty(game.Host.Complaints);
    }

    /// <summary>
    /// Leaves the dependency check open until the test completes Answer, so the test decides
    /// whether the time limit or the answer comes first.
    /// </summary>
    private sealed class SlowCore : ISdkCore
    {
        public event Action<string>? TokenReceived { add { } remove { } }

        public TaskCompletionSource<DependencyStatus> Answer { get; } = new();

        public bool HasDefaultApplication => true;

        public Task<DependencyStatus> CheckAndFixDependencies() => Answer.Task;
    }
}
