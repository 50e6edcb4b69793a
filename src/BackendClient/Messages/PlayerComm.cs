/*
 * Fetches and updates the player's messages through requests whose paths lie under the player's
 * id. A public call checks its arguments, builds a request and passes it to Send, which applies a
 * successful answer before the caller's success callback runs. A full sync replaces the inbox as a
 * whole, while syncing, marking or claiming one message copies the answer into the object that the
 * caller passed. Reporting turns failures into the error codes that callers see.
 */
namespace Orlet;

/// <summary>The player's messages: feeds for everyone and direct messages, with read marks, rewards and surveys.</summary>
public sealed partial class PlayerComm(Session session, IEnumerable<string>? feedNames, int maxMessagesPerFetch)
    : AsyncService(session)
{
    /// <summary>
    /// Starts empty, so the getters work before the first sync; only a full sync assigns it.
    /// </summary>
    private Inbox inbox = new([], []);

    /// <summary>The feeds that <see cref="Sync(SuccessCallback, ErrorCallback)"/> fetches.</summary>
    public List<string> FeedNames { get; set; } = [.. feedNames ?? []];

    public IReadOnlyCollection<DirectMessage> DirectMessages => inbox.DirectMessages;

    /// <summary>
    /// Null when the last full sync brought no feed of that name. A feed obtained earlier is not
    /// refreshed by a later full sync, which brings in new objects.
    /// </summary>
    public Feed? GetFeed(string name) => inbox.Feeds.Find(feed => feed.Name == name);
    public IReadOnlyCollection<FeedMessage>? GetFeedMessages(string name) => GetFeed(name)?.Messages;

    public void FetchAvailableFeeds(FeedsCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        Send<FeedList>(Call(HttpMethod.Get, "feeds"), list => onSuccess(list.Feeds), Reporting(onError));
    }

    /// <summary>
    /// The body is serialized here, so a later change to FeedNames counts only from the next call.
    /// On failure the previous inbox stays.
    /// </summary>
    public void Sync(SuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        var request = Call(HttpMethod.Post, "messages", "query").WithJson(new { feeds = FeedNames, limit = maxMessagesPerFetch });
        Send<Inbox>(request, latest => inbox = latest, onSuccess, onError);
    }

    public void Sync(Message message, SuccessCallback onSuccess, ErrorCallback onError)
    {
        if (Accepts(message, nameof(Sync), SessionDisposed, onSuccess, onError))
            Send<Message>(CallAbout(message, HttpMethod.Get), message.Take, onSuccess, onError);
    }

    public void MarkMessageAsRead(Message message, MarkMode mode, SuccessCallback onSuccess, ErrorCallback onError)
    {
        if (!Accepts(message, nameof(MarkMessageAsRead), SessionDisposed, onSuccess, onError))
            return;

        // Only feed messages use the mode, so an undefined one is ignored for a direct message.
        if (message is FeedMessage && !Enum.IsDefined(mode))
            throw new ArgumentOutOfRangeException(nameof(mode));

        // Marking up to an index can change several messages, so the answer is read as a whole
        // feed and matched by id, not copied into one message.
        if (message is FeedMessage last && mode == MarkMode.ReadUpToFeedIndex)
        {
            var request = Call(HttpMethod.Post, "feeds", last.FeedName, "read").WithJson(new { index = last.Index });
            Send<Feed>(request, latest => TakeReadMarks(latest, last), onSuccess, onError);
        }
        else
        {
            Send<Message>(CallAbout(message, HttpMethod.Post, "read"), message.Take, onSuccess, onError);
        }
    }

    public void ClaimMessageReward(Message message, SuccessCallback onSuccess, ErrorCallback onError)
    {
        const string disposed = "ClaimDirectMessageReward: can't perform request - session was disposed!";
        if (Accepts(message, nameof(ClaimMessageReward), disposed, onSuccess, onError))
            Send<Message>(CallAbout(message, HttpMethod.Post, "claim"), message.Take, onSuccess, onError);
    }

    public void ReportViewEvent(Message message, SuccessCallback onSuccess, ErrorCallback onError) =>
        Report(message, new { type = "view" }, onSuccess, onError);

    public void ReportSurveyOpenedEvent(
        Message message, string contentElementName, SuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        // Checked before Report, so null or a plain Message throws here, while the other calls
        // report it through onError.
        if (message is not (DirectMessage or FeedMessage))
            throw new ArgumentException("Message type is not applicable", nameof(message));

        ArgumentException.ThrowIfNullOrEmpty(contentElementName);
        if (!message.Content.Exists(element => element is SurveyElement && element.Name == contentElementName))
            throw new ArgumentException($"Not a survey element: {contentElementName}", nameof(contentElementName));

        Report(message, new { type = "surveyOpened", element = contentElementName }, onSuccess, onError);
    }

    /// <summary>
    /// Status 0 counts as a network failure and 400 as bad parameters; another status, such as 404,
    /// becomes ErrorOther.
    /// </summary>
    private static Action<Failure> Reporting(ErrorCallback onError) => failure => onError(
        failure.Status switch
        {
            0 => ErrorCode.ErrorNetwork,
            400 => ErrorCode.ErrorInvalidParameters,
            _ => ErrorCode.ErrorOther,
        },
        failure.Message);

    private void Report(Message message, object report, SuccessCallback onSuccess, ErrorCallback onError)
    {
        const string disposed = "Report: can't perform request - session was disposed!";
        if (Accepts(message, nameof(ReportViewEvent), disposed, onSuccess, onError))
            Send<Nothing>(CallAbout(message, HttpMethod.Post, "events").WithJson(report), _ => onSuccess(), Reporting(onError));
    }

    /// <summary>
    /// Missing callbacks throw, but a disposed session or an unsuitable message is posted to
    /// onError and returns false, so the caller must then send nothing. The type check also rejects
    /// null and a plain Message, which CallAbout would otherwise take for a direct message.
    /// </summary>
    private bool Accepts(
        Message message, string operation, string disposedComplaint, SuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        if (!IsSessionAlive(out var failure, disposedComplaint))
        {
            EventQueue.Post(() => onError(ErrorCode.ErrorOther, failure.Message));
            return false;
        }

        if (message is DirectMessage or FeedMessage)
            return true;

        var complaint = $"{operation}: Invalid message object";
        OrletLog.Warning(Tag, complaint);
        EventQueue.Post(() => onError(ErrorCode.ErrorInvalidParameters, complaint));
        return false;
    }

    private void Send<T>(Request request, Action<T> take, SuccessCallback onSuccess, ErrorCallback onError) where T : class =>
        Send<T>(request, value =>
        {
            take(value);
            onSuccess();
        }, Reporting(onError));

    /// <summary>
    /// The marked message is appended because a sync may have replaced the inbox since the caller
    /// obtained it; if it is still there, it is merely updated twice. Messages missing from the
    /// answer keep their state.
    /// </summary>
    private void TakeReadMarks(Feed latest, FeedMessage marked)
    {
        foreach (var message in (GetFeedMessages(marked.FeedName) ?? []).Append(marked))
        {
            if (latest.Messages.Find(other => other.Id == message.Id) is { } same)
                message.Take(same);
        }
    }

    private Request Call(HttpMethod method, params string[] endpoint) =>
        new(method, "playercomm", "1", ["players", PlayerId, .. endpoint]);

    /// <summary>
    /// Parts are given raw, as the request escapes them. Marking message 42 of feed news ends in
    /// feeds/news/messages/42/read, a direct one in messages/42/read.
    /// </summary>
    private Request CallAbout(Message message, HttpMethod method, params string[] action) => message is FeedMessage inFeed
        ? Call(method, ["feeds", inFeed.FeedName, "messages", message.Id, .. action])
        : Call(method, ["messages", message.Id, .. action]);
}
