/*
 * Lets callers await session operations that report through callbacks. Each operation passes
 * ToTask a lambda that starts it, with a success callback that completes the source and a shared
 * failure callback. Failures surface as an OrletException carrying the Session.ErrorCode, so they
 * are caught rather than read from the result.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Turns the session's callback operations into tasks.</summary>
public static class SessionExtensions
{
    /// <summary>
    /// A null id is a successful answer; a failed search throws instead.
    /// </summary>
    public static Task<string?> FindPlayerAsync(this Session session, NetworkCredentials credentials) =>
        ToTask<string?>((source, fail) => session.FindPlayer(credentials, id => source.TrySetResult(id), fail));

    public static Task<Dictionary<string, OtherPlayer>> FindPlayersAsync(
        this Session session, Session.IdType type, IEnumerable<string> ids) =>
        ToTask<Dictionary<string, OtherPlayer>>(
            (source, fail) => session.FindPlayers(type, ids, found => source.TrySetResult(found), fail));

    /// <summary>
    /// The success callback carries no value, so the task yields true or throws; false never comes
    /// back.
    /// </summary>
    public static Task<bool> LoginAsync(this Session session, NetworkCredentials credentials) =>
        ToTask<bool>((source, fail) => session.Login(credentials, () => HandleSuccess(source), fail));

    public static Task<bool> RegisterPlayerAsync(this Session session) =>
        ToTask<bool>((source, fail) => session.RegisterPlayer(() => HandleSuccess(source), fail));

    public static Task<bool> RestoreAsync(this Session session) =>
        ToTask<bool>((source, fail) => session.Restore(() => HandleSuccess(source), fail));

    public static Task<bool> RestoreAsync(this Session session, string refreshToken) =>
        ToTask<bool>((source, fail) => session.Restore(refreshToken, () => HandleSuccess(source), fail));

    public static Task<AccessToken> UpdateAccessTokenAsync(this Session session) =>
        ToTask<AccessToken>((source, fail) => session.UpdateAccessToken(token => source.TrySetResult(token), fail));

    public static void HandleSuccess(TaskCompletionSource<bool> source) => source.TrySetResult(true);

    /// <summary>
    /// TrySetException leaves a completed source alone, so a late error cannot replace a result.
    /// </summary>
    public static void HandleError<T>(TaskCompletionSource<T> source, Session.ErrorCode code) =>
        source.TrySetException(new OrletException<Session.ErrorCode>(code));

    /// <summary>
    /// Builds the failure callback in one place, so that start supplies the success side alone.
    /// </summary>
    private static Task<T> ToTask<T>(Action<TaskCompletionSource<T>, Session.FailureCallback> start) =>
        Callbacks.ToTask<T>(source => start(source, code => HandleError(source, code)));
}
