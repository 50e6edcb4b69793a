/*
 * Tests the consent bridge between the platform's consent dialog, the game and the backend's
 * record of consents. Some tests use a ScriptedPlatform, whose handlers decide what the platform
 * reports and from which thread; the others press buttons in the simulated system dialog.
 * Initialized creates a consent for a newly registered player and brings it to the point where
 * dialogs are allowed. Work needs the host to run, so tests step it or await through it before
 * looking at results.
 */
using Kavrin.Orlet.TcfConsent.Internal;
using Orlet;
using Orlet.Tests;
using Platform.Consent;
using Platform.Dialogs;

namespace Kavrin.Orlet.TcfConsent.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void Reports_from_another_thread_are_announced_on_the_main_one_in_order()
    {
        using var host = new TestHost();
        var platform = new ScriptedPlatform();
        using var consent = Initialized(host, new TestServer());
        var mainThread = Environment.CurrentManagedThreadId;
        List<string> heard = [];
        // An event raised on another thread is noted under a different text, so the comparison of
        // the list at the end checks both thread and order.
        void Hear(string what) => heard.Add(Environment.CurrentManagedThreadId == mainThread ? what : "on the wrong thread");
        consent.DialogShowing += (_, isOptions) => Hear($"showing {isOptions}");
        consent.DialogDismissed += (_, isOptions) => Hear($"dismissed {isOptions}");
        consent.StatusChanged += (_, status) => Hear($"{status}");
        // The script reports only the showing and the success. The bridge itself has to derive the
        // dismissal and the status change from the latter.
        platform.OnShowDialog = listener => new Thread(() =>
        {
            listener.onDialogShowing();
            listener.onSuccess(ConsentCodes.StatusObtained);
        }).Start();

        var shown = consent.ShowDialogAsync(true, default);
        host.RunUntil(() => heard.Count == 3, seconds: 100_000); // Game time races ahead of the other thread.

        Assert.True(host.Await(shown));
        Assert.Equal(["showing True", "dismissed True", "Obtained"], heard);
    }

    [Fact]
    public void A_dialog_is_refused_before_the_initialisation_over_another_and_after_disposal()
    {
        using var host = new TestHost();
        var consent = ConsentFactory.Create(host.Register(new TestServer()));
        ErrorCode Show() => host.Await(consent.ShowDialogAsync(false, default)).ErrorCode;

        Assert.Equal(ErrorCode.NotInitialized, Show());
        host.Await(consent.InitializeAsync(null, default));
        // This dialog is left open on purpose, so that the next call meets one already showing and
        // the disposal has something to cancel.
        var first = consent.ShowDialogIfRequiredAsync(default);
        Assert.Equal(ErrorCode.DialogAlreadyShowing, Show());

        consent.Dispose();
        Assert.ThrowsAny<OperationCanceledException>(() => host.Await(first));
        // The system dialog outlives the bridge. An answer given now must not be reported as a
        // success, which the log count below confirms.
        SystemDialogs.Current!.Press("Accept all");
        Assert.Equal(ErrorCode.AlreadyDisposed, Show());
        Assert.Equal(ErrorCode.AlreadyDisposed, host.Await(consent.InitializeAsync(null, default)).ErrorCode);
        Assert.Equal(0, host.CountLogged("Successfully showed"));
    }

    [Fact]
    public void A_status_out_of_range_fails_the_operation_and_leaves_the_bridge_usable()
    {
        using var host = new TestHost();
        var platform = new ScriptedPlatform();
        using var consent = Initialized(host, new TestServer());
        // The exception adds the parameter and value to its message, so only the beginning is
        // compared.
        void AssertFails(Action operation) =>
            Assert.StartsWith("Value is not a valid Status.", Assert.Throws<ArgumentOutOfRangeException>(operation).Message);

        platform.OnShowDialog = listener =>
        {
            listener.onDialogShowing();
            listener.onSuccess(4);
        };
        AssertFails(() => host.Await(consent.ShowDialogAsync(false, default)));
        host.Step();

        platform.OnShowDialog = listener => listener.onError(ConsentCodes.StatusRequired, 77, "odd");
        // An error code is passed on as a number with its message, even an odd one like 77. That
        // this dialog gets an answer also shows that the failed one before it no longer counts as
        // open.
        Assert.Equal(Result.Failure((ErrorCode)77, "odd"), host.Await(consent.ShowDialogAsync(false, default)));

        // The status is checked in error reports too: -1 makes the call throw, and the code and
        // message given with it are not returned.
        platform.OnInitialize = listener => listener.onError(-1, int.MaxValue, "broken");
        AssertFails(() => host.Await(consent.InitializeAsync(null, default)));
        platform.Status = 4;
        AssertFails(() => consent.GetStatus());
    }

    /// <summary>
    /// A missing answer or "NO" marks the player as a child. An obtained status still leads to a
    /// question if the backend has no answer or the prompt is forced. The flags ignore case and
    /// surrounding spaces, so " TRUE " counts, but "1" does not.
    /// </summary>
    [Theory]
    [InlineData(null, "", Status.Required, true, true)]
    [InlineData("NO", "", Status.NotRequired, true, false)]
    [InlineData("NOT_ANSWERED", "", Status.NotRequired, false, false)]
    [InlineData("NOT_ANSWERED", "", Status.Obtained, false, true)]
    [InlineData("YES", "", Status.Obtained, false, false)]
    [InlineData("YES", "\"prompt-forced\": \" TRUE \"", Status.Obtained, false, true)]
    [InlineData("YES", "\"prompt-disabled\": \"True\"", Status.Required, false, false)]
    [InlineData("YES", "\"prompt-disabled\": \"1\"", Status.Required, false, true)]
    public void The_backend_says_who_is_a_child_and_has_a_say_in_who_is_asked(
        string? answer, string properties, Status status, bool isChild, bool isAsked)
    {
        using var host = new TestHost();
        var platform = new ScriptedPlatform { Status = (int)status };
        var tcf = $$"""{"id": "tcf", "version": "1", "answer": "{{answer}}", "answerProperties": { {{properties}} } }""";
        var list = $$"""{"consents": [{{(answer is null ? "" : tcf)}}]}""";
        // Only the consents request gets the prepared list; registration and the rest go to the
        // embedded backend.
        var server = new TestServer { Intercept = request => request.IsAt("consents") ? TestServer.Reply(200, list) : null };

        using var consent = Initialized(host, server);

        Assert.Equal([isChild], platform.Initializations);
        Assert.Equal(isAsked, consent.IsDialogRequired());
    }

    [Fact]
    public void The_newer_answer_wins_between_the_device_and_the_backend()
    {
        using var host = new TestHost();
        var server = new TestServer();
        using var consent = Initialized(host, server);
        // Fetching consents uses the same path, so only requests that carry a consent string count
        // as uploads.
        int Uploads() => server.SeenAt("consents").Count(request => request.Body.Contains("tcstring", StringComparison.Ordinal));
        void Synchronize() => Assert.True(host.Await(consent.InitializeAsync(null, default)));
        string Answer(string button)
        {
            var shown = consent.ShowDialogAsync(false, default);
            SystemDialogs.Current!.Press(button);
            Assert.True(host.Await(shown));
            // The upload runs after the dialog's result is known and needs this time to reach the
            // backend.
            host.Run(1);
            return Inspector.GetTcfString();
        }

        Assert.Equal(0, Uploads());
        Answer("Accept all");
        var older = Inspector.ExportBackup();
        var refusal = Answer("Refuse all");
        // The backend's answer is Yes even after a refusal; what the player chose is in the
        // consent string.
        Assert.Equal(Consents.Answer.Yes, Consents.GetTcfConsent()!.Answer);
        Assert.Equal(refusal, Consents.GetTcfConsent()!.AnswerProperties["tcstring"]);

        // The device's string is left alone, set back to the earlier one, then cleared. Each time
        // the backend's newer refusal must return without a third upload or a new question.
        foreach (var setBack in new Action[] { () => { }, () => Inspector.ImportBackup(older), Inspector.ClearData })
        {
            setBack();
            Synchronize();
            Assert.Equal((refusal, 2, false), (Inspector.GetTcfString(), Uploads(), consent.IsDialogRequired()));
        }

        // This upload fails, so for now the device alone has the newest answer. The next
        // initialisation must send it and not overwrite it with the older one from the backend.
        server.Intercept = _ => TestServer.Refuse();
        var offline = Answer("Accept all");
        Assert.Equal(1, host.CountLogged("Failed to upload TCF consents backup"));
        server.Intercept = null;
        Synchronize();
        Assert.Equal(offline, Consents.GetTcfConsent()!.AnswerProperties["tcstring"]);
    }

    [Fact]
    public void Debug_settings_always_ask_and_keep_the_answer_off_the_backend()
    {
        using var host = new TestHost();
        using var consent = ConsentFactory.Create(host.Register(new TestServer()));
        host.Await(consent.InitializeAsync(new DebugSettings(), default));
        consent.ShowDialogIfRequiredAsync(default).Forget();
        SystemDialogs.Current!.Press("Accept all");
        host.Run(1);

        // The status says that consent was obtained, yet the dialog is still required, so a tester
        // can open it again and again.
        Assert.Equal((Status.Obtained, true), (consent.GetStatus(), consent.IsDialogRequired()));
        Assert.Equal(Consents.Answer.NotAnswered, Consents.GetTcfConsent()!.Answer);
        Assert.Equal("4095", (string?)Inspector.GetVersionData()[TcfKeys.CmpSdkID]);
        Assert.Empty(Inspector.GetAdditionalConsentsData());

        // Outside a consent location the string given earlier is removed as well, and no consent
        // is needed.
        host.Await(consent.InitializeAsync(new DebugSettings { IsConsentLocation = false }, default));
        Assert.Equal((Status.NotRequired, false, ""), (consent.GetStatus(), Inspector.GdprApplies(), Inspector.GetTcfString()));
    }

    /// <summary>
    /// The six characters after the first are Base64 digits counting tenths of a second. In
    /// "CAAAAB_xyz" they end in B and _, so 1 × 64 + 63 = 127, or 12,700 ms. "CAAAAB" is one
    /// character too short and gives 0. An invalid character counts as -1, hence -100 ms.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("CAAAAB", 0)]
    [InlineData("CAAAAAB", 100)]
    [InlineData("CAAAAB_xyz", 12_700)]
    [InlineData("CAAAAA!", -100)]
    public void The_time_of_a_string_is_in_its_second_to_seventh_characters(string? text, int milliseconds) =>
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(milliseconds), ConsentsHelper.DecodeBase64Time(text));

    private static IConsent Initialized(TestHost host, TestServer server)
    {
        var consent = ConsentFactory.Create(host.Register(server));
        Assert.True(host.Await(consent.InitializeAsync(null, default)));
        // One more step lets work left over from the initialisation finish before the test begins.
        host.Step();
        return consent;
    }
}
