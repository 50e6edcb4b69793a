/*
 * Wraps the backend's PlayerComm client, turning its callback operations into tasks that report
 * failure as a value. Init must finish before the rest is of use: it waits for the login and
 * creates the client that the other methods share. Until then, and again after Dispose, getters
 * return null and operations report that the service is not ready. Requests that are awaited go
 * through Perform; Confirm adds logging and a plain true or false for those that act on a single
 * message.
 */
using Orlet;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>The player's messages from the backend: feeds, direct messages, read marks, rewards and surveys.</summary>
public sealed partial class OrletPlayerCommService(ISessionProvider sessionProvider) : IDisposable
{
    private const string TAG = "OrletPlayerComm";
    private const string NotReady = "The message service is not ready.";
    private const int MessagesPerFetch = 50;

    /// <summary>
    /// Null before Init and after Dispose, which is what IsReady and the null checks test.
    /// </summary>
    private PlayerComm? _client;

    /// <summary>
    /// The common shape of a client call with one success and one error callback, which lets
    /// Perform await any of them in the same way.
    /// </summary>
    private delegate void Operation(PlayerComm client, PlayerComm.SuccessCallback onSuccess, PlayerComm.ErrorCallback onError);

    public bool IsReady => _client is not null;

    /// <summary>Completes once the player is logged in, however long that takes.</summary>
    public async Task Init()
    {
        // Stands outside the try, so only a failure to get the session or build the client is
        // logged and wrapped in InvalidOperationException.
        await Tasks.Until(() => sessionProvider.IsReady);
        try
        {
            var session = await sessionProvider.GetAsync();
            // A repeated Init keeps the client that exists. After Dispose the field is null, so
            // Init builds a new one on the session current by then, which is what OrletHandler's
            // reload relies on.
            _client ??= new PlayerComm(session.GetAdaptee(), feedNames: null, MessagesPerFetch);
        }
        catch (Exception exception)
        {
            TamselLog.LogE(TAG, $"Failed to initialize Orlet PlayerComm: {exception.Message}");
            throw new InvalidOperationException($"Orlet PlayerComm exception: {exception.Message}", exception);
        }
    }

    public List<string>? GetFeedNames() => _client?.FeedNames;
    public PlayerComm.Feed? GetFeed(string name) => _client?.GetFeed(name);
    public IReadOnlyCollection<PlayerComm.FeedMessage>? GetFeedMessages(string name) => _client?.GetFeedMessages(name);
    public IReadOnlyCollection<PlayerComm.DirectMessage>? GetDirectMessages() => _client?.DirectMessages;

    /// <summary>
    /// False while there is no client. A feed whose messages are null counts as empty, and the two
    /// message kinds carry their read mark under different names, hence the two checks.
    /// </summary>
    public bool HasNewMessage() =>
        _client is { } client
        && (client.DirectMessages.Any(message => !message.IsMarkedAsRead)
            || client.FeedNames.SelectMany(name => client.GetFeedMessages(name) ?? []).Any(message => !message.IsMessageRead));

    public async Task FetchFeeds()
    {
        TamselLog.Log(TAG, "Message feed list fetch from Orlet started");
        var failure = await Perform((client, done, fail) => client.FetchAvailableFeeds(
            feeds =>
            {
                // The names must be stored before done() completes the awaited task, so that code
                // after the await already sees the new list. HasNewMessage and LogMessages walk
                // these names.
                client.FeedNames = [.. feeds.Select(feed => feed.Name)];
                done();
            },
            fail));
        LogOutcome(failure, "Message feed list fetch is successful", "Could not retrieve feed list");
        TamselLog.Log(TAG, "Message feed list fetch from Orlet ended");
    }

    public Task SyncFeeds() => Sync();

    /// <summary>Fetches the direct messages and those of every known feed.</summary>
    public async Task Sync()
    {
        TamselLog.Log(TAG, "Message sync from Orlet started");
        // Perform gives null on success, so the pattern matches only a failure; messages are
        // logged only after a sync that worked.
        if (await Perform((client, done, fail) => client.Sync(done, fail)) is { } failure)
            TamselLog.LogW(TAG, $"Message issue {failure}");
        else
            LogMessages();

        TamselLog.Log(TAG, "Message sync from Orlet ended");
    }

    /// <summary>
    /// Stays in callback form for callers such as ShowSurvey. With no client, onError runs at once,
    /// before this method returns.
    /// </summary>
    public void SyncMessage(PlayerComm.Message message, PlayerComm.SuccessCallback onSuccess, PlayerComm.ErrorCallback onError)
    {
        if (_client is null)
            onError(PlayerComm.ErrorCode.ErrorOther, NotReady);
        else
            _client.Sync(message, onSuccess, onError);
    }

    public Task<bool> MarkMessageAsRead(PlayerComm.Message message) => Confirm(
        (client, done, fail) => client.MarkMessageAsRead(message, PlayerComm.MarkMode.ReadSingleMessage, done, fail),
        "Message marked as read successfully",
        "Message read status marking failed");

    public Task<bool> ClaimMessageReward(PlayerComm.Message message) => Confirm(
        (client, done, fail) => client.ClaimMessageReward(message, done, fail),
        "Message reward claimed successfully",
        "Message reward claim failed");

    public Task<bool> ReportViewEvent(PlayerComm.Message message) => Confirm(
        (client, done, fail) => client.ReportViewEvent(message, done, fail),
        "Message view reported successfully",
        "Message view report failed");

    public void Dispose()
    {
        _client?.Dispose();
        // Clearing the field returns the service to its not-ready state and lets a later Init
        // create a new client.
        _client = null;
    }

    /// <summary>
    /// Turns Perform's null-on-success answer into true, choosing the log text and level on the
    /// way.
    /// </summary>
    private static bool LogOutcome(string? failure, string good, string bad)
    {
        if (failure is null)
            TamselLog.Log(TAG, good);
        else
            TamselLog.LogW(TAG, bad);

        return failure is null;
    }

    /// <summary>
    /// When the service is not ready, the &amp;&amp; stops before Perform: the result is false,
    /// with no request and no log entry. False therefore means either not ready or refused by the
    /// backend.
    /// </summary>
    private async Task<bool> Confirm(Operation operation, string good, string bad) =>
        IsReady && LogOutcome(await Perform(operation), good, bad);

    /// <summary>Null on success, else the error's code and message.</summary>
    private Task<string?> Perform(Operation operation)
    {
        // Whichever callback comes first settles the task, and TrySetResult ignores a later one.
        // An error is a result too, not an exception: without a client the awaited string is
        // "ErrorOther - The message service is not ready."
        var answer = new TaskCompletionSource<string?>();
        void Fail(PlayerComm.ErrorCode code, string message) => answer.TrySetResult($"{code} - {message}");

        if (_client is null)
            Fail(PlayerComm.ErrorCode.ErrorOther, NotReady);
        else
            operation(_client, () => answer.TrySetResult(null), Fail);

        return answer.Task;
    }

    private void LogMessages()
    {
        // With no feed names the loop is skipped, and the direct messages are still logged.
        foreach (var name in GetFeedNames() ?? [])
        {
            TamselLog.Log(TAG, $"Syncing feed: {name}");
            // Null and an empty collection are told apart, so the order of the arms matters: the
            // last one takes only a collection with messages in it.
            TamselLog.Log(TAG, GetFeedMessages(name) switch
            {
                null => $"Got null messages from {name}, incorrect feed name?",
                { Count: 0 } => $"No feed messages available from {name}, incorrect feed name?",
                var messages => $"Feed messages: {FrameworkJson.Write(messages)}",
            });
        }

        TamselLog.Log(TAG, "Syncing Direct Messages");
        TamselLog.Log(TAG, GetDirectMessages() switch
        {
            null => "Direct messages: NULL",
            { Count: 0 } => "No direct messages available for the player",
            var messages => $"Direct messages: {FrameworkJson.Write(messages)}",
        });
    }
}
