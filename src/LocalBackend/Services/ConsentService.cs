using System.Globalization;

namespace LocalBackend;

/// <summary>Serves the sample consents with the player's answers, and stores new answers.</summary>
internal sealed class ConsentService : IService
{
    private const string AgeCheckId = "agecheck";
    private const string Tcf = "tcf";
    private const string Yes = "YES";
    private const string No = "NO";

    public void AddRoutes(Router routes)
    {
        routes.Get("/consent/1/apps/{app}/player/consents", call => List(call.Authenticate(), Catalogue.Load()));
        routes.Post("/consent/2/apps/{app}/players/{player}/consents", Answer);
    }

    private static object Answer(Call call)
    {
        var (player, catalogue, reply) = (call.Authenticate(), Catalogue.Load(), call.Read<Reply>());
        var properties = reply.Properties ?? [];
        if (!catalogue.Offered.Any(consent => consent.Id == reply.Id))
            throw Refusal.BadRequest("The consent is unknown.");
        if (reply.Answer is not (Yes or No) || properties.ContainsValue(null!))
            throw Refusal.BadRequest("An answer is YES or NO, and its properties are texts.");
        if (reply.Id == AgeCheckId && AgeIn(properties) is null)
            throw Refusal.BadRequest("The age is not a whole number.");

        if (!catalogue.IsClosedTo(player, reply.Id))
            Store(player, reply, properties, call.Now);

        return List(player, catalogue);
    }

    /// <summary>The properties are merged into those stored before. An answer that says nothing new changes nothing.</summary>
    private static void Store(PlayerRecord player, Reply reply, Dictionary<string, string> properties, DateTimeOffset now)
    {
        var before = player.Consents.GetValueOrDefault(reply.Id);
        var merged = Merge(before?.Properties, properties);
        if (before?.Version != reply.Version || before.Answer != reply.Answer || merged.Except(before.Properties).Any())
            player.Consents[reply.Id] = new ConsentAnswer(reply.Version, reply.Answer, merged, now.ToUnixTimeSeconds());
    }

    private static object List(PlayerRecord player, Catalogue catalogue) =>
        new { consents = catalogue.Offered.Select(consent => Describe(consent, player, catalogue)).ToList() };

    private static object Describe(Definition consent, PlayerRecord player, Catalogue catalogue)
    {
        var isClosed = catalogue.IsClosedTo(player, consent.Id);
        var stored = isClosed ? null : player.Consents.GetValueOrDefault(consent.Id);
        var properties = new Dictionary<string, string>();
        if (catalogue.AgeCheck.Features.Contains(consent.Id))
            properties["default-answer"] = AgeOf(player) is null || isClosed ? "answer-no" : "answer-yes";

        return new
        {
            consent.Id,
            consent.Version,
            answer = stored switch
            {
                null => isClosed ? No : "NOT_ANSWERED",
                _ => stored.Version == consent.Version ? stored.Answer : "OBSOLETE",
            },
            sections = consent.Sections ?? [],
            properties,
            answerProperties = Merge(stored?.Properties, consent.AnswerProperties ?? []),
            modified = stored?.Modified ?? 0,
            answerEnabled = !isClosed,
        };
    }

    private static Dictionary<string, string> Merge(Dictionary<string, string>? older, Dictionary<string, string> newer) =>
        newer.UnionBy(older ?? [], pair => pair.Key).ToDictionary();

    private static int? AgeOf(PlayerRecord player) => AgeIn(player.Consents.GetValueOrDefault(AgeCheckId)?.Properties);

    private static int? AgeIn(Dictionary<string, string>? properties) =>
        int.TryParse(properties?.GetValueOrDefault("age"), NumberStyles.None, CultureInfo.InvariantCulture, out var age)
            ? age
            : null;

    private sealed record Reply(string Id, string Version, string Answer, Dictionary<string, string>? Properties = null);

    private sealed record Section(string Id, string Text, string Locale = "en", string? Url = null);

    private sealed record Definition(
        string Id, string Version, List<Section>? Sections = null, Dictionary<string, string>? AnswerProperties = null);

    private sealed record AgeRules(bool Enabled, string Version, int AgeOfConsent, List<string> Features);

    private sealed record Catalogue(List<Definition> Consents, AgeRules AgeCheck)
    {
        public IEnumerable<Definition> Offered => AgeCheck.Enabled
            ? Consents.Concat(AgeCheck.Features.Prepend(AgeCheckId).Select(id => new Definition(id, AgeCheck.Version)))
            : Consents;

        public static Catalogue Load() => Json.Sample<Catalogue>("consents");

        /// <summary>What a child cannot agree to stays No, whatever is sent.</summary>
        public bool IsClosedTo(PlayerRecord player, string id) =>
            AgeOf(player) < AgeCheck.AgeOfConsent && (id is Tcf or "personalised-ads-and-ua" || AgeCheck.Features.Contains(id));
    }
}
