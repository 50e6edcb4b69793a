namespace TamselGames.Framework.TamselOrlet;

/// <summary>The one way to the app's backend session.</summary>
public interface ISessionProvider : IDisposable
{
    /// <summary>A restore or a registration has succeeded.</summary>
    bool IsReady { get; }

    /// <summary>The backend has answered a login with a ban, and none has succeeded since.</summary>
    bool IsPlayerBanned { get; }

    /// <summary>Starts a login attempt and returns at once.</summary>
    void StartLogin();

    /// <summary>Starts a login attempt unless one is running or the player is logged in.</summary>
    Task RetryLogin(bool force, bool forceFetchAssets);

    /// <summary>Creates the session; completes when the first login attempt on it has a result, good or bad.</summary>
    Task Init();

    /// <exception cref="InvalidOperationException">There is no session.</exception>
    ISessionAdapter Get();

    /// <summary>The session, or null when there is none.</summary>
    ISessionAdapter? Find();

    /// <summary>The session, logged in or not. When there is none, one is made and its first login attempt awaited.</summary>
    Task<ISessionAdapter> GetAsync();

    /// <summary>The live session's account id, else the saved one, else null.</summary>
    string? GetOrletAccountId();

    DateTimeOffset GetBannedUntil();
}
