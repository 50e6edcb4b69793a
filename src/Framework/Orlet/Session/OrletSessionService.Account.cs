/*
 * Covers the account side of the session service: the current user's id, the linked networks and
 * the search for progress behind a network account. CheckForExistingProgress hands its callback
 * the outcome of FindProgress, which finds a player, requests that player's public progress and,
 * when both succeed, leaves the choice to the caller's conflict handler.
 */
using Orlet;
using TamselGames.Framework.Common;
using TamselGames.Framework.SignIn;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>What a search for the progress behind a network account came to.</summary>
public enum CloudProgress
{
    NotFound,
    Error,
    /// <summary>
    /// Cancel, Remote and Local can reach the callback only through the source that the conflict
    /// handler completes.
    /// </summary>
    Cancel,
    Remote,
    Local,
}

/// <summary>How the account that logged in relates to the device's previous user.</summary>
public enum UserLoginStatus
{
    Unknown,
    NotRegistered,
    SameUser,
    NewUser,
    SwitchedUser,
    UpgradedUser,
}

public sealed partial class OrletSessionService
{
    private CancellationTokenSource _cancellation = new();

    public string CurrentUserId
    {
        get => LocalUser.CurrentUserId;
        set => LocalUser.CurrentUserId = value;
    }

    public int OrletSessionCount => LocalUser.SessionCount;

    public string DistributionChannel => Engine.Application.Platform switch
    {
        RuntimePlatform.IOS => "Apple",
        RuntimePlatform.Android => "GooglePlay",
        _ => "Kavrin",
    };

    public UserLoginStatus LoginStatus { get; } = UserLoginStatus.Unknown;

    /// <summary>
    /// Without a session the count is null, and null &gt; 0 is false, so no separate check is
    /// needed.
    /// </summary>
    public bool IsAnyNetworkConnected() => _session?.GetCurrentPlayer().GetNetworks().Count > 0;

    public bool IsNetworkConnected(NetworkProvider provider) =>
        _session?.GetCurrentPlayer().GetNetworks().ContainsKey(provider) == true;

    /// <summary>Cancels the token handed out before and hands out a new one.</summary>
    public CancellationToken RefreshToken()
    {
        // Cancelling has to come before disposing, because Cancel on a disposed source throws.
        _cancellation.Cancel();
        _cancellation.Dispose();
        _cancellation = new CancellationTokenSource();
        return _cancellation.Token;
    }

    /// <summary>A routine that makes one attempt to unlink the network from the player.</summary>
    public IEnumerator<Wait> RemoveNetwork(NetworkProvider provider)
    {
        TamselLog.Log(TAG, $"Removing network: {provider}");
        // Completed on success and on failure alike, so the routine always resumes after an
        // answer, and its caller cannot tell from it which one came.
        var answer = new TaskCompletionSource();
        Get().GetCurrentPlayer().RemoveNetwork(provider, () => Finish(null), code => Finish(code));
        yield return Wait.For(answer.Task);

        void Finish(Player.ErrorCode? error)
        {
            if (error is null)
                TamselLog.Log(TAG, $"Removed network {provider}");
            else if (error != Player.ErrorCode.ErrorNetworkFailure)
                TamselLog.LogE(TAG, $"Failed to remove network {error}");

            // TrySetResult ignores a second completion, where SetResult would throw.
            answer.TrySetResult();
        }
    }

    /// <summary>
    /// Looks for a player behind the credentials; when there is one, <paramref name="onConflict"/> decides whose progress counts.
    /// </summary>
    public async Task CheckForExistingProgress(
        NetworkCredentials credentials, Action<CloudProgress> callback, Action<TaskCompletionSource<CloudProgress>> onConflict)
    {
        TamselLog.Log(TAG, $"Check: {credentials.Provider} {credentials.GetNetworkName()}");
        // An exception other than the session error that FindProgress handles goes to the caller,
        // and the callback is then not called.
        callback(await FindProgress(credentials, onConflict));
    }

    private async Task<CloudProgress> FindProgress(
        NetworkCredentials credentials, Action<TaskCompletionSource<CloudProgress>> onConflict)
    {
        string? playerId;
        try
        {
            playerId = await Get().FindPlayerAsync(credentials);
        }
        catch (OrletException<Session.ErrorCode> exception)
        {
            TamselLog.LogE(TAG, $"Error while searching for player: {exception.ErrorCode}");
            return CloudProgress.Error;
        }

        if (string.IsNullOrEmpty(playerId))
        {
            TamselLog.Log(TAG, "FindPlayer no player found");
            return CloudProgress.NotFound;
        }

        var request = new RequestPublicPlayerProgress(playerId);
        var steps = _serverRequestHandler.Value.Run(request, (_, _) => { }, RequestType.Optional);
        // The request runs as a routine, so it is stepped by hand and each wait it yields is
        // awaited before the next step. Its ErrorCode is read only once the routine has ended.
        while (steps.MoveNext())
            await Tasks.For(steps.Current);

        if (request.ErrorCode != GameRequestError.NoError)
        {
            TamselLog.LogE(TAG, $"Error retrieving player progress! {request.ErrorCode}");
            return CloudProgress.Error;
        }

        TamselLog.LogW(TAG, $"Player found: {playerId}");
        // The handler must complete this source, at once or later, for instance after the player
        // has chosen; until then the search stays pending.
        var choice = new TaskCompletionSource<CloudProgress>();
        onConflict(choice);
        return await choice.Task;
    }
}
