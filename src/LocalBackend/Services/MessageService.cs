using System.Text.Json.Nodes;

namespace LocalBackend;

/// <summary>Serves the sample feeds and direct messages, and remembers what each player has done with them.</summary>
internal sealed class MessageService : IService
{
    private const string Root = "/playercomm/1/apps/{app}/players/{player}";

    private delegate MessageState Change(Call call, Message message, MessageState state);

    public void AddRoutes(Router routes)
    {
        routes.Get(Root + "/feeds", ListFeeds);
        routes.Post(Root + "/messages/query", Query);
        routes.Post(Root + "/feeds/{feed}/read", ReadUpTo);
        AddMessageRoutes(routes, Root + "/messages/{message}", feedOf: _ => null);
        AddMessageRoutes(routes, Root + "/feeds/{feed}/messages/{message}", feedOf: call => call["feed"]);
    }

    private static void AddMessageRoutes(Router routes, string path, Func<Call, string?> feedOf)
    {
        routes.Get(path, Applying((_, _, state) => state));
        routes.Post(path + "/read", Applying(MarkRead));
        routes.Post(path + "/claim", Applying(Claim));
        routes.Post(path + "/events", Applying(Record));

        Handler Applying(Change change) => call =>
        {
            var player = call.Authenticate();
            var message = MessagesOf(feedOf(call)).Find(message => message.Id == call["message"])
                ?? throw Refusal.NotFound("There is no such message.");
            player.Messages[message.Id] = change(call, message, StateOf(message, player));
            return Describe(message, player);
        };
    }

    private static List<Message> Samples() => Json.Sample<List<Message>>("messages");

    /// <summary>The messages of a feed, or the direct messages for none.</summary>
    private static List<Message> MessagesOf(string? feed) => Samples().FindAll(message => message.FeedName == feed);

    private static IEnumerable<string> FeedNames() => Samples().Select(message => message.FeedName).OfType<string>().Distinct();

    private static MessageState StateOf(Message message, PlayerRecord player) =>
        player.Messages.GetValueOrDefault(message.Id) ?? new();

    private static object ListFeeds(Call call)
    {
        call.Authenticate();
        return new { feeds = FeedNames().Select(name => new { name }) };
    }

    private static object Query(Call call)
    {
        var player = call.Authenticate();
        var search = call.Read<Search>();
        return new
        {
            directMessages = Latest(null),
            feeds = FeedNames().Intersect(search.Feeds).Select(name => new { name, messages = Latest(name) }),
        };

        IEnumerable<Message> Latest(string? feed) =>
            MessagesOf(feed).TakeLast(search.Limit).Select(message => Describe(message, player));
    }

    private static object ReadUpTo(Call call)
    {
        var player = call.Authenticate();
        var last = call.Read<Position>().Index;
        var messages = MessagesOf(call["feed"]);
        foreach (var message in messages.Where(message => message.Index <= last))
            player.Messages[message.Id] = MarkRead(call, message, StateOf(message, player));

        return new { name = call["feed"], messages = messages.Select(message => Describe(message, player)) };
    }

    private static MessageState MarkRead(Call call, Message message, MessageState state) =>
        state.ReadTime > 0 ? state : state with { ReadTime = call.Now.ToUnixTimeSeconds() };

    private static MessageState Claim(Call call, Message message, MessageState state) =>
        message.IsClaimable(state) ? state with { IsClaimed = true } : throw Refusal.Conflict("There is no reward to claim.");

    /// <summary>The sample survey is a plain page that sends nothing back, so opening it counts as answering it.</summary>
    private static MessageState Record(Call call, Message message, MessageState state) => call.Read<Report>().Type switch
    {
        "view" => state with { Views = state.Views + 1 },
        "surveyOpened" => state with { SurveyTime = call.Now.ToUnixTimeSeconds() },
        _ => throw Refusal.BadRequest("The event type is unknown."),
    };

    private static Message Describe(Message message, PlayerRecord player)
    {
        var state = StateOf(message, player);
        foreach (var reward in message.Elements("reward"))
            reward["isClaimable"] = message.IsClaimable(state);

        foreach (var survey in message.Elements("survey"))
            survey["completionTime"] = state.SurveyTime;

        return message with { ReadTime = state.ReadTime };
    }

    private sealed record Message(
        string Id, string Name, List<JsonObject> Content, string? FeedName = null, long? Index = null, long ReadTime = 0)
    {
        public IEnumerable<JsonObject> Elements(string kind) => Content.Where(element => (string?)element["kind"] == kind);

        /// <summary>A reward is given once, and beside a survey only for answering it.</summary>
        public bool IsClaimable(MessageState state) =>
            Elements("reward").Any() && !state.IsClaimed && (state.SurveyTime > 0 || !Elements("survey").Any());
    }

    private sealed record Search(List<string> Feeds, int Limit);

    private sealed record Position(long Index);

    private sealed record Report(string Type);
}
