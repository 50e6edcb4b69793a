/*
 * Runs a player's erasure from request to completion against the embedded backend, and checks the
 * notice shown to the player meanwhile. Request asks for the erasure and Initialize prepares the
 * dialog; both turn callbacks into a return value through the host. The moment of erasure depends
 * on the host's clock, so the tests move that clock instead of waiting.
 */
using System.Globalization;
using Platform.Dialogs;
using static Orlet.Eraser.Erasure;

namespace Orlet.Tests;

public sealed class ErasureTests
{
    [Fact]
    public void An_erasure_that_is_due_leaves_nothing_of_the_player_and_cannot_be_cancelled()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var (other, session) = (host.Register(server), host.Register(server));
        // Both players leave an event and a consent under their own name. The "kept" player is the
        // control: without those traces, a backend that had stored nothing would pass too.
        foreach (var (player, name) in new[] { (other, "kept"), (session, "erased") })
        {
            using var analytics = new Analytics(player);
            analytics.Log(name, new Dictionary<string, object>());
            new Consents(player).UpdateAnswer(
                "tos", "1.0", Consents.Answer.Yes, new Dictionary<string, string> { [name] = "" }, _ => { }, (_, _) => { });
            host.Run(12);
        }

        var eraser = new Eraser(session);
        var due = Request(host, eraser).ScheduledErasure;
        // One minute before the erasure is due, a second request must return the date already set
        // and not start a new period.
        host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(due - 60);
        Assert.Equal(due, Request(host, eraser).ScheduledErasure);
        var notice = new ErasureDialog(session, "en");
        Assert.Null(Initialize(host, notice));

        // Two minutes on, the erasure is one minute overdue, so pressing the cancel button must
        // still end in a completed erasure.
        host.Clock.Advance(TimeSpan.FromMinutes(2));
        host.Outcome<bool>(end =>
        {
            notice.Show(() => end(true));
            SystemDialogs.Current!.Press("Cancel Erasure");
        });

        Assert.True(notice.GetErasureCompleted());
        Assert.Equal(ErasureState.StateSucceeded, Request(host, eraser).State);
        Assert.Equal(ErasureDialog.ErrorCode.AlreadyErasedError, Initialize(host, new ErasureDialog(session, "en")));
        Assert.NotNull(host.Try(server.NewSession().Restore));
        Assert.All(["players.json", "events.jsonl"], file =>
        {
            var text = File.ReadAllText(DataFolder.PathOf($"backend/{file}"));
            Assert.Contains("\"kept\"", text);
            Assert.DoesNotContain("\"erased\"", text);
        });
    }

    /// <summary>
    /// "pt_BR" falls back to the texts for "pt", where {0} takes the date and the unknown {em}
    /// stays as written. Without a usable text the built-in English one appears, and only the
    /// unreadable JSON adds a complaint.
    /// </summary>
    [Theory]
    [InlineData("pt_BR", """{"pt": {"title": "Fim {em} {0}", "body": "", "buttonCancel": "Não"}}""", "Fim {em} ", 0)]
    [InlineData("de-DE", "{}", "Your purchases, game progress, and personal data will be erased on ", 0)]
    [InlineData("pt", "[oops", "Your purchases, game progress, and personal data will be erased on ", 1)]
    public void The_notice_gives_the_local_time_in_the_nearest_language(string locale, string texts, string title, int warnings)
    {
        using var assets = new EditedAssets();
        assets.Write("orlet-l10n/erasure.json", texts);
        using var host = new TestHost();
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        var session = host.Register(new TestServer());
        var notice = new ErasureDialog(session, locale);
        Assert.Equal(ErasureDialog.ErrorCode.NotScheduledError, Initialize(host, notice));

        Request(host, new Eraser(session));
        Assert.Null(Initialize(host, notice));
        notice.Show(() => { });

        // The zone is three hours ahead of UTC, so 15:00 here is an erasure due at 12:00 UTC.
        var due = new DateTime(2026, 6, 15, 15, 0, 0).ToString("g", CultureInfo.CurrentCulture);
        Assert.Equal(title + due, SystemDialogs.Current!.Title);
        Assert.Equal(warnings, host.Complaints.Count);
    }

    private static Eraser.Erasure Request(TestHost host, Eraser eraser) =>
        host.Outcome<Eraser.Erasure>(end => eraser.RequestErasure(end.Invoke, (_, message) => Assert.Fail(message)));

    /// <summary>
    /// Null stands for success, since the success callback carries no code.
    /// </summary>
    private static ErasureDialog.ErrorCode? Initialize(TestHost host, ErasureDialog notice) =>
        host.Outcome<ErasureDialog.ErrorCode?>(end => notice.Initialize(() => end(null), (code, _) => end(code)));
}
