/*
 * Holds what a session keeps besides its login: its parameters, the profile fields used for
 * targeting and the details of the last failure. It also supplies the headers and the request form
 * for session calls, and looks up other players. Failures of requests come through Reporting and
 * refusals made on the device through Refuse; both end in Report, which stores the details and
 * then calls back with the code alone.
 */
using System.Text.Json.Nodes;

namespace Orlet;

/// <summary>
/// One identity at the backend: its tokens, its player and its profile fields. Every other service works for one.
/// </summary>
public sealed partial class Session : AsyncService
{
    public const string KavrinAccessTokenHeader = "Kavrin-Access-Token";
    public const string KavrinAppEnvHeader = "Kavrin-App-Env";

    /// <summary>
    /// Indexed by the number of an IdType, so the order must match that enum: GameCenterId is 2 and
    /// gives "GAMECENTER_ID".
    /// </summary>
    private static readonly string[] IdTypeNames = ["ID", "FACEBOOK_ID", "GAMECENTER_ID", "DUMMY_ID"];

    private readonly IdentitySessionParameters parameters;
    /// <summary>
    /// Computed once in the constructor, so later changes in the device's environment do not reach
    /// the header.
    /// </summary>
    private readonly string encodedAppEnv;
    private JsonObject profileFields = [];
    private FailureDetails? failureDetails;

    public Session(IdentitySessionParameters parameters)
    {
        Application.Initialize();
        this.parameters = parameters;
        encodedAppEnv = Wire.ToBase64(DeviceEnvironment.ForHeader(parameters));
    }

    public bool IsAlive => !IsDisposed;

    /// <summary>The part of the registry that belongs to this session's server.</summary>
    public Registry.Section LocalStorage => Registry.For(parameters.ServerUrl);

    /// <summary>The profile fields in the form in which services pick content by them.</summary>
    internal object Targeting => new { variables = new { app = profileFields } };

    internal IEnumerable<(string Name, string Value)> Headers
    {
        get
        {
            // The token is read when the headers are enumerated, so a renewed one is picked up.
            // Before login it is empty and the header is left out.
            if (accessToken.Token.Length > 0)
                yield return (KavrinAccessTokenHeader, accessToken.Token);

            yield return (KavrinAppEnvHeader, encodedAppEnv);
        }
    }

    /// <summary>
    /// Whole seconds, rounded down: 1999 milliseconds give 1. The result is 0 until the backend has
    /// told the time.
    /// </summary>
    public static long GetTime() => ServerClock.Milliseconds / 1000;
    public static string GetEnvironment(IdentitySessionParameters parameters) => DeviceEnvironment.ForLogin(parameters);

    public IdentitySessionParameters GetParams() => parameters;
    public string GetEncodedAppEnv() => encodedAppEnv;
    public IEnumerable<string> GetRequestHeaders() => [.. Headers.Select(header => $"{header.Name}: {header.Value}")];
    public FailureDetails? GetFailureDetails() => failureDetails;

    public void SetProfileField(string field, object value)
    {
        ArgumentNullException.ThrowIfNull(field);
        ArgumentNullException.ThrowIfNull(value);
        profileFields[field] = Wire.ToNode(value);
    }

    /// <summary>
    /// Replaces the whole set, so fields missing from the argument are gone afterwards;
    /// SetProfileField changes just one.
    /// </summary>
    public void SetProfileFields(IReadOnlyDictionary<string, object> fields) =>
        profileFields = Wire.ToNode(fields)?.AsObject() ?? [];

    public void ClearProfileFields() => profileFields = [];
    public string GetProfileFieldsAsJsonString() => profileFields.ToJsonString();

    public void FindPlayers(IdType type, IEnumerable<string> ids, FindPlayersSuccessCallback onSuccess, FailureCallback onFailure)
    {
        Require(onSuccess, onFailure);
        // Only a session that has not begun to log in is refused; one in progress may already send
        // the query.
        if (status == Status.NotInitialized)
            Refuse(FailureDetails.Of(ErrorCode.ErrorOtherReason, "The session is not initialized."), onFailure);
        else if (!Enum.IsDefined(type))
            Refuse(FailureDetails.Of(ErrorCode.ErrorInvalidParameters, "The id type is unknown."), onFailure);
        else
            Send<PlayersFound>(
                Call(HttpMethod.Post, "players", "query").WithJson(new { type = IdTypeNames[(int)type], values = ids }),
                found => onSuccess(found.ById()),
                Reporting(onFailure));
    }

    /// <summary>
    /// Works before login: the status is not checked and the request asks for no access token.
    /// </summary>
    public void FindPlayer(NetworkCredentials credentials, FindPlayerSuccessCallback onSuccess, FailureCallback onFailure)
    {
        Require(onSuccess, onFailure);
        Send<PlayerFound>(
            Call(HttpMethod.Post, "networks", "check").WithJson(credentials.ToWire()) with { NeedsAccessToken = false },
            found => onSuccess(found.PlayerId),
            Reporting(onFailure));
    }

    internal static Request Call(HttpMethod method, params string[] endpoint) => new(method, "session", "1", endpoint);

    private Action<Failure> Reporting(FailureCallback onFailure) => failure => Report(FailureDetails.Of(failure), onFailure);

    /// <summary>
    /// Goes through the event queue, so the callback is not run from inside the call being refused.
    /// </summary>
    private void Refuse(FailureDetails details, FailureCallback onFailure) => EventQueue.Post(() => Report(details, onFailure));

    private void Report(FailureDetails details, FailureCallback onFailure)
    {
        // Stored before the callback runs, so GetFailureDetails() called inside it already tells
        // of this failure, such as the end of a ban.
        failureDetails = details;
        onFailure(details.ErrorCode);
    }

    private sealed record PlayerFound(string? PlayerId = null);

    private sealed record PlayersFound(List<PlayerPayload> Players)
    {
        /// <summary>
        /// ToDictionary throws on a repeated key, so duplicates are dropped first and the first
        /// entry for an id wins.
        /// </summary>
        public Dictionary<string, OtherPlayer> ById() =>
            Players.DistinctBy(found => found.Id)
                .ToDictionary(found => found.Id, found => new OtherPlayer(found.Id, found.ToData().Public));
    }
}
