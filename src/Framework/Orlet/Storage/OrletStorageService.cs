using TamselGames.Framework.Common;
using TamselGames.Framework.TamselOrlet;

namespace Orlet;

/// <summary>Typed values in the backend's cloud storage, as JSON under text keys.</summary>
public sealed class OrletStorageService(ISessionProvider sessionService) : IDisposable
{
    private Storage? _storage;

    public bool IsReady => _storage is not null;

    /// <summary>Completes once the player is logged in, however long that takes.</summary>
    public async Task Init()
    {
        await Tasks.Until(() => sessionService.IsReady);
        _storage ??= new Storage(sessionService.Get().GetAdaptee(), Storage.Scope.ScopeClientWide);
    }

    public async Task<StoragePayload<T>> Get<T>(string key)
    {
        if (_storage is null)
            return new(Storage.ErrorCode.ErrorNetworkFailure);

        var result = await _storage.GetAsync(key);
        return new(Parse<T>(result.Value), result.ErrorCode);
    }

    /// <summary>The key's value for each of several players.</summary>
    public async Task<StoragePayload<Dictionary<string, T?>>> Get<T>(IEnumerable<string> accountIds, string key)
    {
        if (_storage is null)
            return new(Storage.ErrorCode.ErrorNetworkFailure);

        var result = await _storage.GetAsync(accountIds, key);
        return new(
            result.AccountToValueMap?.ToDictionary(entry => entry.Key, entry => Parse<T>(entry.Value)) ?? [], result.ErrorCode);
    }

    /// <summary>Answers with the value passed in, also when a conflict was resolved in favour of another.</summary>
    public async Task<StoragePayload<T>> Set<T>(
        string key, T value, Storage.DataSetConflictCallback? onConflict, Storage.UploadMode uploadMode)
    {
        if (_storage is null)
            return new(Storage.ErrorCode.ErrorNetworkFailure);

        var result = await _storage.SetAsync(key, FrameworkJson.Write(value), onConflict, uploadMode);
        return new(value, result.ErrorCode);
    }

    public void Dispose()
    {
        _storage?.Dispose();
        _storage = null;
    }

    private static T? Parse<T>(string json) => json.Length == 0 ? default : FrameworkJson.Read<T>(json);
}
