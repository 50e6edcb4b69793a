/*
 * Checks how PlayerComm marks feed messages as read and how it copes with odd content in an inbox,
 * with Succeeds reducing a callback pair to true or false.
 */
namespace Orlet.Tests;

public sealed class PlayerCommTests
{
    [Fact]
    public void A_feed_is_marked_up_to_a_position()
    {
        using var host = new TestHost();
        var client = new PlayerComm(host.Register(new TestServer()), ["news"], 50);
        Assert.True(Succeeds(host, client.Sync));
        var feed = client.GetFeed("news")!.Messages;

        const PlayerComm.MarkMode upTo = PlayerComm.MarkMode.ReadUpToFeedIndex;
        // Marking the last message in this mode marks the one before it as well, and the list
        // fetched earlier shows the change.
        Assert.True(Succeeds(host, (done, fail) => client.MarkMessageAsRead(feed[^1], upTo, done, fail)));

        Assert.Equal([true, true], feed.Select(message => message.IsMessageRead));
        Assert.Throws<ArgumentException>(() => client.ReportSurveyOpenedEvent(feed[0], "body", () => { }, (_, _) => { }));
    }

    /// <summary>
    /// An expected type of null means that the sync fails. An unknown kind becomes Custom, while a
    /// reward with nothing but a name, or a null element, is malformed.
    /// </summary>
    [Theory]
    [InlineData("""{"name": "n", "url": "https://example.invalid", "kind": "link"}""", PlayerComm.ContentType.Link)]
    [InlineData("""{"kind": "hologram", "name": "n", "data": {"depth": 3}}""", PlayerComm.ContentType.Custom)]
    [InlineData("""{"kind": "reward", "name": "n"}""", null)]
    [InlineData("null", null)]
    public void An_unknown_element_is_custom_and_a_malformed_one_fails_the_sync(string element, PlayerComm.ContentType? expected)
    {
        using var host = new TestHost();
        var server = new TestServer();
        var client = new PlayerComm(host.Register(server), null, 50);
        var inbox = $$"""{"feeds": [], "directMessages": [{"id": "m", "content": [{{element}}]}]}""";
        server.Intercept = _ => TestServer.Reply(200, inbox);

        Assert.Equal(expected is not null, Succeeds(host, client.Sync));
        // A failed sync leaves no direct messages, so the type is null here and matches the
        // expected null.
        Assert.Equal(expected, client.DirectMessages.FirstOrDefault()?.Content[0].Type);
    }

    private static bool Succeeds(TestHost host, Action<PlayerComm.SuccessCallback, PlayerComm.ErrorCallback> operation) =>
        host.Outcome<bool>(end => operation(() => end(true), (_, _) => end(false)));
}
