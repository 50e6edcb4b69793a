using System.Text.Json.Serialization;

namespace Orlet;

public sealed partial class PlayerComm
{
    public delegate void SuccessCallback();

    public delegate void FeedsCallback(List<FeedInfo> feeds);

    public delegate void ErrorCallback(ErrorCode code, string message);

    public enum ErrorCode
    {
        ErrorNetwork,
        ErrorInvalidParameters,
        ErrorOther,
    }

    public enum MarkMode
    {
        ReadUpToFeedIndex,
        ReadSingleMessage,
    }

    /// <summary>A message. Marking, claiming and syncing it bring this very object up to date.</summary>
    public class Message
    {
        public required string Id { get; init; }
        public string Name { get; init; } = "";

        [JsonInclude]
        public List<ContentElement> Content { get; internal set; } = [];

        /// <summary>Unix seconds; 0 while the message is unread.</summary>
        [JsonInclude]
        public long ReadTime { get; internal set; }

        internal void Take(Message latest) => (Content, ReadTime) = (latest.Content, latest.ReadTime);
    }

    /// <summary>A message to this player alone.</summary>
    public sealed class DirectMessage : Message
    {
        public bool IsMarkedAsRead => ReadTime > 0;
    }

    /// <summary>A message to all players, at a position in a named feed.</summary>
    public sealed class FeedMessage : Message
    {
        public required string FeedName { get; init; }
        public required long Index { get; init; }
        public bool IsMessageRead => ReadTime > 0;
    }

    public sealed record FeedInfo(string Name);

    public sealed record Feed(string Name, List<FeedMessage> Messages);

    private sealed record FeedList(List<FeedInfo> Feeds);

    private sealed record Inbox(List<DirectMessage> DirectMessages, List<Feed> Feeds);
}
