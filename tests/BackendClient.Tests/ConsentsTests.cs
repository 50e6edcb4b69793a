/*
 * Tests consent answers, the age check, the static queries, the cache, the terms dialog and the
 * privacy page. Calls go through List, which fails the test on an error, or Error, which returns
 * the code, and both run frames until the callback comes. The eligibility and age queries are
 * static and read what the last call on a Consents object left behind, so each test has to fetch
 * or change a list before it asks them.
 */
using Platform;
using Platform.Browser;
using Platform.Dialogs;
using static Orlet.Consents;

namespace Orlet.Tests;

public sealed class ConsentsTests
{
    [Fact]
    public void Answers_are_idempotent_merge_their_properties_and_lapse_with_their_version()
    {
        using var host = new TestHost();
        var consents = new Consents(host.Register(new TestServer()));
        // Sends a Yes for the given version and returns the entry as the resulting list shows it.
        Consent Tcf(string version, params (string, string)[] properties) =>
            List(host, (ok, error) => consents.UpdateAnswer("tcf", version, Answer.Yes, properties.ToDictionary(), ok, error))
                .Single(consent => consent.Id == "tcf");

        var fresh = List(host, (ok, error) => consents.GetConsents("en", ok, error));
        Assert.All(fresh, consent => Assert.Equal(Answer.NotAnswered, consent.Answer));
        var first = Tcf("1.0", ("a", "1"), ("b", "1"));
        // Time has to pass here, or an unwanted new time of change could equal the first one.
        host.Run(5);
        // Repeating a part of the stored properties changes nothing, so the time of change stays.
        Assert.Equal(first.Modified, Tcf("1.0", ("a", "1")).Modified);

        // Only b is sent: it takes the new value 2, while a keeps its 1 from the first answer.
        var second = Tcf("1.0", ("b", "2"));
        Assert.Equal((Answer.Yes, "1", "2"), (second.Answer, second.AnswerProperties["a"], second.AnswerProperties["b"]));
        Assert.True(second.Modified > first.Modified);
        // A Yes to a version other than the current 1.0 comes back as obsolete.
        Assert.Equal(Answer.Obsolete, Tcf("0.9").Answer);
        // 9 is cast to an answer that the enum does not define, and it is refused as a parameter.
        Assert.Equal(
            ErrorCode.InvalidParameters, Error(host, (ok, error) => consents.UpdateAnswer("tcf", "1.0", (Answer)9, ok, error)));
        // The age is refused here, whereas the next test, whose assets include an age check, can
        // set it.
        Assert.Equal(ErrorCode.InvalidParameters, Error(host, (ok, error) => consents.SetPlayerAge(30, ok, error)));
    }

    [Theory]
    [InlineData(15, Answer.No, false)]
    [InlineData(16, Answer.Yes, true)]
    public void A_child_stays_without_consent_and_without_the_gated_features(int age, Answer tcf, bool isEligible)
    {
        // The assets are edited before the host starts and, as usings end in reverse order,
        // restored after it is gone.
        using var assets = EditedAssets.WithAgeCheck();
        using var host = new TestHost();
        var consents = new Consents(host.Register(new TestServer()));
        List(host, (ok, error) => consents.GetConsents("en", ok, error));
        // Until an age is given, the prompt is due and the feature stays closed.
        Assert.Equal((true, false), (ShouldPromptForAgeCheck(), IsFeatureEligible(Fev.ATT)));

        List(host, (ok, error) => consents.SetPlayerAge(age, ok, error));
        // The player says Yes at both ages, but at 15 the stored answer is No; 16 is the first age
        // at which the Yes holds.
        List(host, (ok, error) => consents.UpdateAnswer("tcf", "1.0", Answer.Yes, ok, error));

        Assert.Equal((false, tcf), (ShouldPromptForAgeCheck(), GetTcfConsent()!.Answer));
        Assert.All(Enum.GetValues<Fev>(), feature => Assert.Equal(isEligible, IsFeatureEligible(feature)));
    }

    /// <summary>
    /// Each row lists pairs of consent id and answer. Without an agecheck entry the feature is
    /// open; with one it also takes agecheck-att:YES, and a missing, obsolete or No answer closes
    /// it. The payment act applies when its entry is unanswered or Yes, but not when it is missing,
    /// obsolete or No.
    /// </summary>
    [Theory]
    [InlineData("tos:NO", true, false)]
    [InlineData("agecheck:YES payment-services-act:NOT_ANSWERED", false, true)]
    [InlineData("agecheck:YES agecheck-att:YES payment-services-act:YES", true, true)]
    [InlineData("agecheck:YES agecheck-att:OBSOLETE payment-services-act:OBSOLETE", false, false)]
    [InlineData("agecheck:YES agecheck-att:NO payment-services-act:NO", false, false)]
    public void The_queries_read_the_last_list(string answers, bool isEligible, bool isActApplicable)
    {
        using var host = new TestHost();
        var server = new TestServer();
        var consents = new Consents(host.Register(server));
        var list = answers.Split(' ').Select(pair => pair.Split(':'))
            .Select(pair => new { id = pair[0], version = "1", answer = pair[1] });
        // Set after the registration, because from here on every request gets this list as its
        // answer.
        server.Intercept = _ => TestServer.Reply(200, Wire.Write(new { consents = list }));
        // Before a list has been read the feature is closed, even in the rows that open it later.
        Assert.False(IsFeatureEligible(Fev.ATT));

        List(host, (ok, error) => consents.GetConsents(null, ok, error));

        Assert.Equal((isEligible, isActApplicable), (IsFeatureEligible(Fev.ATT), IsPaymentServicesActApplicable()));
    }

    [Fact]
    public void The_cache_stands_in_for_the_backend_after_a_restart_but_not_for_another_player()
    {
        using var folder = new TemporaryFolder();
        using (var first = new TestHost(folder))
        {
            var consents = new Consents(first.Register(new TestServer()));
            List(first, (ok, error) => consents.UpdateAnswer("tos", "1.0", Answer.Yes, ok, error));
            first.Step(3);
        }

        using var host = new TestHost(folder);
        // Only the consents requests are refused; null lets the server answer the others, so the
        // registration below still works.
        var server = new TestServer { Intercept = request => request.IsAt("consents") ? TestServer.Refuse() : null };
        // This session is neither registered nor restored, so the Yes can come only from what the
        // first host left in the folder.
        var offline = new Consents(server.NewSession());
        Assert.Equal(Answer.Yes, List(host, (ok, error) => offline.GetConsents("en", ok, error))[0].Answer);

        // Registering makes a different player in the same folder. The cached list is not used for
        // that one, and the network error comes through.
        var other = new Consents(host.Register(server));
        Assert.Equal(ErrorCode.NetworkError, Error(host, (ok, error) => other.GetConsents("en", ok, error)));
        Assert.False(IsTcfConsentReady());
    }

    [Fact]
    public void A_disposed_terms_dialog_ignores_its_answer()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var dialog = new TosDialog(host.Register(server), "en");
        // Before Initialize, the dialog reports an unknown state instead of asking.
        Assert.Equal(TosDialog.TosState.TosStateUnknown, host.Outcome<TosDialog.TosState>(end => dialog.Show(end.Invoke)));
        host.Outcome<TosDialog.TosState>(end => dialog.Initialize(end.Invoke, (_, message) => Assert.Fail(message)));
        var isAnswered = false;
        dialog.Show(_ => isAnswered = true);

        SystemDialogs.Current!.Press("Accept");
        // No frame runs between the press and the disposal, so the answer is still under way when
        // the dialog goes.
        dialog.Dispose();
        host.Run(1);

        // The count covers the whole test, Initialize included, so the press has not led to a
        // request of its own.
        Assert.Equal((false, 1), (isAnswered, server.SeenAt("consents").Count));
        Assert.Equal("TosDialog was disposed!", Assert.Throws<ObjectDisposedException>(() => dialog.Show(_ => { })).Message);
    }

    [Fact]
    public void The_privacy_page_is_the_servers_or_with_the_embedded_backend_the_games_own()
    {
        using var host = new TestHost();
        var browser = (RecordedBrowser)Facilities.Provide<IBrowser>(new RecordedBrowser());
        var session = host.Register(new TestServer());

        // With the embedded backend this opens a system dialog. The browser gets no page from it,
        // as the single opened address below belongs to the second call.
        PrivacyWeb.Open(session, "en");
        PrivacyWeb.OpenCustom(session, "pt-BR", "https://privacy.example", new Dictionary<string, string> { ["to"] = "a&b" });

        // The token is escaped just as the page address must carry it. Likewise a&b becomes a%26b,
        // or the & would start another parameter.
        var token = Uri.EscapeDataString(session.GetAccessTokenString());
        Assert.Equal("Your data", Assert.Single(SystemDialogs.Open).Title);
        Assert.Equal(
            $"https://privacy.example/privacyweb/index.html?token={token}&appId=vantor&locale=pt-BR&to=a%26b",
            Assert.Single(browser.Opened).AbsoluteUri);
    }

    /// <summary>
    /// An error fails the test at once with its message, so callers can use the list without a
    /// check.
    /// </summary>
    private static List<Consent> List(TestHost host, Action<ConsentsSuccessCallback, ErrorCallback> call) =>
        host.Outcome<List<Consent>>(end => call(end.Invoke, (_, message) => Assert.Fail(message)));

    /// <summary>
    /// Returns null if the call succeeds, which then fails the comparison with the expected code.
    /// </summary>
    private static ErrorCode? Error(TestHost host, Action<ConsentsSuccessCallback, ErrorCallback> call) =>
        host.Outcome<ErrorCode?>(end => call(_ => end(null), (code, _) => end(code)));
}
