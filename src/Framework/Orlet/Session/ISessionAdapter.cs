/*
 * Declares the backend session as the framework uses it, in two layers: a small awaitable
 * interface, and a full one that adds callback forms, tokens, profile fields and the current
 * player. Code that builds client-library objects on the session, such as the terms dialog or the
 * consent bridge, takes the wrapped one from GetAdaptee.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>
/// The awaitable forms of the session's operations. Each fails with an <see cref="OrletException{TErrorCode}"/>.
/// </summary>
public interface IAsyncSessionAdapter
{
    /// <summary>
    /// FindProgress takes null and an empty id alike as no player found; a failed search arrives as
    /// an exception, so the two stay apart.
    /// </summary>
    Task<string?> FindPlayerAsync(NetworkCredentials credentials);
    Task<Dictionary<string, OtherPlayer>> FindPlayersAsync(Session.IdType type, IEnumerable<string> ids);
    Task<bool> LoginAsync(NetworkCredentials credentials);
    Task<bool> RegisterPlayerAsync();
    Task<bool> RestoreAsync();
    Task<bool> RestoreAsync(string refreshToken);
    Task<AccessToken> UpdateAccessTokenAsync();
}

/// <summary>The framework's face of the client library's session.</summary>
public interface ISessionAdapter : IAsyncSessionAdapter, IDisposable
{
    bool IsAlive { get; }
    RemoteConfiguration RemoteConfig { get; }

    void RegisterPlayer(Session.NewSessionSuccessCallback onSuccess, Session.FailureCallback onFailure);
    void Login(NetworkCredentials credentials, Session.NewSessionSuccessCallback onSuccess, Session.FailureCallback onFailure);
    void Restore(Session.NewSessionSuccessCallback onSuccess, Session.FailureCallback onFailure);
    void Restore(string refreshToken, Session.NewSessionSuccessCallback onSuccess, Session.FailureCallback onFailure);
    void SetAttachRequestedCallback(Session.AttachRequestedCallback callback);
    void Attach(string payload);
    string GetEncodedAppEnv();
    ulong GetSessionId();
    AccessToken GetAccessToken();
    string GetRefreshToken();
    /// <summary>
    /// Declared as never null, and OrletSessionService relies on that: it checks for a missing
    /// session, but not for a missing player.
    /// </summary>
    IPlayerAdapter GetCurrentPlayer();

    void FindPlayers(
        Session.IdType type,
        IEnumerable<string> ids,
        Session.FindPlayersSuccessCallback onSuccess,
        Session.FailureCallback onFailure);

    void FindPlayer(
        NetworkCredentials credentials, Session.FindPlayerSuccessCallback onSuccess, Session.FailureCallback onFailure);

    void UpdateAccessToken(Session.UpdateAccessTokenCallback onSuccess, Session.FailureCallback onFailure);
    IEnumerable<string> GetRequestHeaders();
    string GetAccessTokenString();
    IdentitySessionParameters GetParams();
    /// <summary>
    /// May be null, so a caller needs a plan for a session without an account id;
    /// LocalUser.RecordLogin, for one, logs a warning on null and stores no login.
    /// </summary>
    string? GetAccountId();
    void SetProfileField(string field, object value);
    void SetProfileFields(IReadOnlyDictionary<string, object> fields);
    void ClearProfileFields();
    long GetTime();
    string GetEnvironment(IdentitySessionParameters parameters);

    /// <summary>The wrapped session, for building a client-library service on it.</summary>
    Session GetAdaptee();

    Session.FailureDetails? GetFailureDetails();
    string GetProfileFieldsAsJsonString();
}
