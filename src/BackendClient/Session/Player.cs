namespace Orlet;

/// <summary>The logged-in player: their ids, their linked networks and their data.</summary>
public sealed class Player : AsyncService
{
    private PlayerPayload payload = new();
    private PlayerData data = new();

    /// <summary>A player of no session. Its reads are empty and its requests fail.</summary>
    public Player() { }

    internal Player(Session session, PlayerPayload payload) : base(session) => Take(payload);

    public delegate void SuccessCallback();

    public delegate void FailureCallback(ErrorCode code);

    public enum ErrorCode
    {
        ErrorInvalidParameters,
        ErrorConflict,
        ErrorDuplicateNetwork,
        ErrorNotFound,
        ErrorNetworkFailure,
        ErrorInvalidAccessToken,
        ErrorOtherReason,
    }

    public string GetPlayerId() => payload.Id;
    public string GetCustomerId() => payload.CustomerId ?? "";
    public bool IsMigrated() => payload.Migrated;
    public IReadOnlyDictionary<NetworkProvider, string> GetNetworks() => payload.ToNetworks();
    public PlayerData GetData() => data.Copy();

    public void AddNetwork(NetworkCredentials credentials, SuccessCallback onSuccess, FailureCallback onFailure) =>
        AddNetwork(credentials, acquireIfUsed: false, onSuccess, onFailure);

    public void AddNetwork(
        NetworkCredentials credentials, bool acquireIfUsed, SuccessCallback onSuccess, FailureCallback onFailure)
    {
        Require(onSuccess, onFailure);
        var type = credentials.GetNetworkName();
        var body = new { type, credentials = credentials.Credentials, acquireNetworkIfUsed = acquireIfUsed };
        if (CanSend("add network to", onFailure))
            Change(Session.Call(HttpMethod.Post, "players", payload.Id, "networks").WithJson(body), onSuccess, onFailure);
    }

    public void RemoveNetwork(NetworkProvider provider, SuccessCallback onSuccess, FailureCallback onFailure)
    {
        Require(onSuccess, onFailure);
        var network = NetworkCredentials.NameOf(provider);
        if (CanSend("remove network from", onFailure))
            Change(Session.Call(HttpMethod.Delete, "players", payload.Id, "networks", network), onSuccess, onFailure);
    }

    public void SetData(PlayerData newData, SuccessCallback? onSuccess, FailureCallback? onFailure)
    {
        Require();
        if (!CanSend("set player data for", onFailure))
            return;

        if (!newData.IsWithinLimits)
        {
            EventQueue.Post(() => onFailure?.Invoke(ErrorCode.ErrorInvalidParameters));
            return;
        }

        var gender = newData.Gender switch
        {
            Gender.GenderMale => "male",
            Gender.GenderFemale => "female",
            _ => null,
        };
        var body = new { data = new { newData.Public, newData.Private }, gender, newData.Birthday };
        Change(Session.Call(HttpMethod.Put, "players", payload.Id).WithJson(body), onSuccess, onFailure);
    }

    private static ErrorCode CodeOf(Failure failure) => failure.Status switch
    {
        0 => ErrorCode.ErrorNetworkFailure,
        400 => ErrorCode.ErrorInvalidParameters,
        401 or 403 => ErrorCode.ErrorInvalidAccessToken,
        404 => ErrorCode.ErrorNotFound,
        409 => ErrorCode.ErrorConflict,
        412 => ErrorCode.ErrorDuplicateNetwork,
        _ => ErrorCode.ErrorOtherReason,
    };

    private bool CanSend(string action, FailureCallback? onFailure)
    {
        if (!HasSession)
            OrletLog.Error(Tag, $"You can't {action} dummy uninitialized player.");
        else if (IsSessionAlive(out _, "Can't accomplish request - session was disposed!"))
            return true;

        EventQueue.Post(() => onFailure?.Invoke(ErrorCode.ErrorOtherReason));
        return false;
    }

    /// <summary>Sends a change; the backend answers each with the player as they now are.</summary>
    private void Change(Request request, SuccessCallback? onSuccess, FailureCallback? onFailure)
    {
        Deliver(ChangeAsync(), _ => onSuccess?.Invoke(), failure => onFailure?.Invoke(CodeOf(failure)));

        async Task<Answer<PlayerPayload>> ChangeAsync()
        {
            var answer = await SendAsync<PlayerPayload>(request);
            if (!answer.IsSuccess)
                return answer;

            if (answer.Value.Id != payload.Id)
                return Failure.Unusable("The answer is not about this player.");

            Take(answer.Value);
            return answer;
        }
    }

    private void Take(PlayerPayload latest) => (payload, data) = (latest, latest.ToData());
}
