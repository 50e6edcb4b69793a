using System.Globalization;

namespace Orlet;

/// <summary>Fetches and answers the player's consents. Every list that comes back replaces the cache.</summary>
public sealed partial class Consents(Session session) : AsyncService(session)
{
    private const string DefaultAgeCheckVersion = "1.0";

    /// <summary>When the backend gives no list, the player's cached one is delivered in its place.</summary>
    public void GetConsents(string? locale, ConsentsSuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        var request = new Request(HttpMethod.Get, "consent", "1", "player", "consents")
        {
            Query = string.IsNullOrEmpty(locale) ? [] : [("locale", locale)],
        };
        Send(request, Caching(onSuccess), failure =>
        {
            if (Session.IsAlive && ConsentCache.Current is { } cached)
            {
                OrletLog.Info(Tag, $"The consents stored on the device stand in for the backend's: {failure.Message}");
                onSuccess([.. cached]);
            }
            else
            {
                onError(CodeOf(failure), failure.Message);
            }
        });
    }

    public void UpdateAnswer(
        string consentId, string version, Answer answer, ConsentsSuccessCallback onSuccess, ErrorCallback onError) =>
        UpdateAnswer(consentId, version, answer, new Dictionary<string, string>(), onSuccess, onError);

    public void UpdateAnswer(
        string consentId,
        string version,
        Answer answer,
        IReadOnlyDictionary<string, string> properties,
        ConsentsSuccessCallback onSuccess,
        ErrorCallback onError)
    {
        Require(onSuccess, onError);
        var text = Enum.IsDefined(answer) ? Wire.ToElement(answer).ToString() : "UNKNOWN";
        var request = new Request(HttpMethod.Post, "consent", "2", "players", PlayerId, "consents")
            .WithJson(new { id = consentId, version, answer = text, properties });
        Send(request, Caching(Report), failure => onError(CodeOf(failure), failure.Message));

        void Report(List<Consent> consents)
        {
            PrivacyEvents.Log("consent_answer_updated", ("id", consentId), ("version", version), ("answer", text));
            onSuccess(consents);
        }
    }

    public void SetPlayerAge(int age, ConsentsSuccessCallback onSuccess, ErrorCallback onError)
    {
        var version = ConsentCache.Find(AgeCheckId)?.Version ?? DefaultAgeCheckVersion;
        var properties = new Dictionary<string, string> { ["age"] = age.ToString(CultureInfo.InvariantCulture) };
        UpdateAnswer(AgeCheckId, version, Answer.Yes, properties, onSuccess, onError);
    }

    private static ErrorCode CodeOf(Failure failure) => failure.Status switch
    {
        0 => ErrorCode.NetworkError,
        400 => ErrorCode.InvalidParameters,
        _ => ErrorCode.OtherError,
    };

    private Action<ConsentList> Caching(ConsentsSuccessCallback onSuccess) => list =>
    {
        ConsentCache.Replace(PlayerId, [.. list.Consents]);
        onSuccess(list.Consents);
    };

    private sealed record ConsentList(List<Consent> Consents);
}
