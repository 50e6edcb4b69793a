using System.Text.Json.Nodes;
using Orlet;
using Platform.Dialogs;
using TamselGames.Framework.TamselOrlet.Privacy.GDPR;
using static TamselGames.Framework.Tests.PrivacyPlay;

namespace TamselGames.Framework.Tests;

public sealed class PrivacySequenceTests
{
    [Fact]
    public void A_first_start_asks_for_terms_and_then_consent_and_a_second_for_neither()
    {
        using var folder = new TemporaryFolder();
        using (var first = Unattended(folder))
        {
            first.Press("Read the terms");
            first.Host.Run(1);
            Assert.Equal([DialogKind.Terms, DialogKind.Page], SystemDialogs.Open.Select(dialog => dialog.Kind));
            first.Press("Close", "Accept");
            first.DialogWith("Refuse all");
            first.Host.Run(40);
            Assert.False(TamselFramework.IsReady());
            first.Press("Refuse all");
            first.AssertStartsUnasked();
            first.Host.Run(11);

            string[] events =
            [
                "tos_dialog_shown", "tos_dialog_url_opened", "tos_dialog_shown", "tos_dialog_accepted", "consent_answer_updated",
                "consent_answer_updated", "sdk_tcf_check_show_consent", "sdk_tcf_consent_closed", "consent_answer_updated",
            ];
            var logged = first.Server.SeenAt("/events")
                .SelectMany(request => JsonNode.Parse(request.Body)!["events"]?.AsArray() ?? [])
                .Select(entry => (string)(entry!["parameters"]!["gdpr_event"] ?? entry["name"])!);
            Assert.Equal(events, logged.Where(events.Contains));
            Assert.Empty(first.Host.Complaints);
        }

        using var second = Unattended(folder);
        second.AssertStartsUnasked();
        Assert.True(TamselFramework.IsOptionsDialogRequired());
        Assert.Equal(0, second.CountSent("\"answer\""));
    }

    [Theory]
    [InlineData("Refuse all", "Purposes consented to: none. Vendors consented to: none.")]
    [InlineData("Accept all", "Purposes consented to: 1, 2, 3, 4, 7. Vendors consented to: none.")]
    public void The_mediation_debugger_tells_the_tracking_flag_apart_from_the_stored_answer(string answer, string stored)
    {
        using var game = Unattended();
        game.Press("Accept", answer);
        game.AssertStartsUnasked();

        TamselFramework.ShowMediationDebugger();

        var report = SystemDialogs.Current!.Text;
        Assert.Contains("Tracking authorisation, as the user-consent flag: allowed. Do-not-sell flag: set.", report);
        const string Heading = "<b>Privacy answer</b>  IABTCF_TCString and the keys beside it";
        Assert.Contains($"{Heading}\nThe consent framework applies. {stored}", report);
    }

    [Fact]
    public void Terms_left_open_let_the_game_start_and_put_consent_off_but_a_late_answer_counts()
    {
        using var folder = new TemporaryFolder();
        using (var first = Unattended(folder))
        {
            first.Host.RunUntil(TamselFramework.IsReady, seconds: 33);
            var timeOut = Assert.Single(first.Host.Logs, entry => entry.Message.Contains("time-out", StringComparison.Ordinal));
            const string Line = "Privacy service time-out! The terms of service: No answer within 30 s.";
            Assert.Equal(
                (LogSeverity.Warning, $"[Tamsel/PrivacyService]: {Line} The later steps are skipped."),
                (timeOut.Severity, timeOut.Message));
            first.Press("Accept");
            first.Host.Run(5);
            first.AssertStartsUnasked();
        }

        using var second = Unattended(folder);
        second.Press("Accept all");
        second.AssertStartsUnasked();
    }

    [Theory]
    [InlineData("button-accept", "Missing or invalid tos consent!")]
    [InlineData("consents", "Error when requesting consents: Code OtherError")]
    public void A_step_that_fails_is_logged_and_skips_the_rest(string spoiled, string complaint)
    {
        using var game = Unattended();
        game.Server.Tamper = answer => answer.Replace(spoiled, "other", StringComparison.Ordinal);

        game.AssertStartsUnasked();

        Assert.Equal(1, game.Host.CountLogged(complaint));
        Assert.Contains("orlet_privacy 1", game.Marks);
        Assert.False(TamselFramework.IsOptionsDialogRequired());
    }

    [Fact]
    public void An_erasure_shows_its_notice_at_every_start_until_it_is_cancelled()
    {
        using var folder = new TemporaryFolder();
        using (var first = RunningFramework.Started(folder))
        {
            TamselFramework.EraseUser().Forget();
            first.DialogWith("Cancel Erasure");
        }

        using var game = Unattended(folder);
        game.Press("Cancel Erasure");
        game.AssertStartsUnasked();
        Assert.False(game.Host.Await(game.Handler.PrivacyService.IsErasureRequested()));

        // The eraser of the session before a reload would be refused.
        game.Handler.OrletHandler.Reload();
        game.Host.Run(2);
        var erasure = TamselFramework.EraseUser();
        game.Press("Cancel Erasure");
        Assert.Equal(Eraser.Erasure.ErasureState.StateScheduled, game.Host.Await(erasure).State);
        Assert.Equal(0, game.Host.CountLogged("PrivacyService"));
    }

    [Fact]
    public void After_an_erasure_has_been_carried_out_the_game_starts_with_a_new_player()
    {
        using var folder = new TemporaryFolder();
        string? erased;
        using (var first = RunningFramework.Started(folder))
        {
            erased = TamselFramework.GetOrletAccountId();
            TamselFramework.EraseUser().Forget();
            first.DialogWith("Cancel Erasure");
        }

        using var game = Unattended(folder);
        game.Host.Clock.Advance(TimeSpan.FromDays(15));
        game.Press("Accept");
        game.AssertStartsUnasked();
        Assert.NotEqual(erased, TamselFramework.GetOrletAccountId());
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(30, true)]
    public void The_age_check_has_no_time_limit_and_a_child_is_not_asked_for_consent(int age, bool isAdult)
    {
        using var assets = EditedAssets.WithAgeCheck();
        using var game = Unattended();
        game.Press("Accept");
        game.DialogWith("Continue").Number!.Chosen = age;
        game.Host.Run(40);

        game.Press(isAdult ? ["Continue", "Accept all"] : ["Continue"]);

        game.AssertStartsUnasked();
        Assert.Equal(1, game.CountSent($$"""{"age":"{{age}}"}"""));
        Assert.Equal(isAdult, TamselFramework.IsOptionsDialogRequired());
        Assert.Equal(isAdult, game.Handler.PrivacyService.IsPersonalizedOffersAllowed());
        Assert.Empty(game.Host.Complaints);
    }

    [Fact]
    public void The_personalised_ads_step_asks_until_the_player_agrees_and_sends_only_that()
    {
        using var game = RunningFramework.Started();
        var step = game.Handler.Container.Resolve<IGdprService>();

        var asking = step.StartAsync();
        game.Press("Decline", "How your data is used", "Close", "Decline", "Agree");
        game.Host.Await(asking);
        game.Host.Await(step.StartAsync());
        step.RedirectToOptions();

        Assert.Single(
            game.Server.SeenAt("consents"), request => request.Body.Contains(GdprService.ConsentId, StringComparison.Ordinal));
        Assert.Empty(SystemDialogs.Open);
    }

    [Fact]
    [Obsolete("It tests the session service's obsolete operations.")]
    public void The_session_service_shows_a_pending_erasure_and_leads_to_the_privacy_page()
    {
        using var game = RunningFramework.Started();
        var sessions = (TamselOrlet.OrletSessionService)game.Handler.OrletSessionService;
        game.Host.Await(sessions.CheckErasure());
        new Eraser(sessions.Get().GetAdaptee()).RequestErasure(_ => { }, (_, _) => { });
        game.Host.Run(1);

        var check = sessions.CheckErasure();
        game.Press("Cancel Erasure");
        game.Host.Await(check);

        var isRestarting = false;
        TamselFramework.OnBeforeRestart += () => isRestarting = true;
        sessions.EraseUser();
        Assert.Equal(("Your data", true), (SystemDialogs.Current!.Title, isRestarting));
    }
}
