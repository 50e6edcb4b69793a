/*
 * Puts an interface in front of the SDK's Player, so that code can depend on IPlayerAdapter and be
 * given another implementation. PlayerAdapter holds one player and passes each call on unchanged,
 * with no checks or caching of its own. Changes report through the callbacks, while the getters
 * return directly.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>The framework's face of the session's current player.</summary>
public interface IPlayerAdapter
{
    void AddNetwork(
        NetworkCredentials credentials, bool acquireIfUsed, Player.SuccessCallback onSuccess, Player.FailureCallback onFailure);

    /// <summary>
    /// Leaves the choice about acquireIfUsed to the player's own overload instead of fixing a
    /// default here.
    /// </summary>
    void AddNetwork(NetworkCredentials credentials, Player.SuccessCallback onSuccess, Player.FailureCallback onFailure);
    void RemoveNetwork(NetworkProvider provider, Player.SuccessCallback onSuccess, Player.FailureCallback onFailure);
    string GetPlayerId();
    string GetCustomerId();
    IReadOnlyDictionary<NetworkProvider, string> GetNetworks();
    PlayerData GetData();
    /// <summary>
    /// Unlike the network calls, this accepts null callbacks, for callers that don't need the
    /// outcome.
    /// </summary>
    void SetData(PlayerData data, Player.SuccessCallback? onSuccess, Player.FailureCallback? onFailure);
    bool IsMigrated();
}

/// <inheritdoc cref="IPlayerAdapter"/>
public sealed class PlayerAdapter(Player player) : IPlayerAdapter
{
    public void AddNetwork(
        NetworkCredentials credentials, bool acquireIfUsed, Player.SuccessCallback onSuccess, Player.FailureCallback onFailure) =>
        player.AddNetwork(credentials, acquireIfUsed, onSuccess, onFailure);

    public void AddNetwork(NetworkCredentials credentials, Player.SuccessCallback onSuccess, Player.FailureCallback onFailure) =>
        player.AddNetwork(credentials, onSuccess, onFailure);

    public void RemoveNetwork(NetworkProvider provider, Player.SuccessCallback onSuccess, Player.FailureCallback onFailure) =>
        player.RemoveNetwork(provider, onSuccess, onFailure);

    public void SetData(PlayerData data, Player.SuccessCallback? onSuccess, Player.FailureCallback? onFailure) =>
        player.SetData(data, onSuccess, onFailure);

    public string GetPlayerId() => player.GetPlayerId();
    public string GetCustomerId() => player.GetCustomerId();
    public IReadOnlyDictionary<NetworkProvider, string> GetNetworks() => player.GetNetworks();
    public PlayerData GetData() => player.GetData();
    public bool IsMigrated() => player.IsMigrated();
    /// <summary>
    /// Absent from IPlayerAdapter, so releasing the player is left to whoever holds the concrete
    /// class.
    /// </summary>
    public void Dispose() => player.Dispose();
}
