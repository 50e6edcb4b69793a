using Orlet;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>
/// The files that the backend serves after installation: their metadata, kept between runs, and their downloads.
/// </summary>
public partial class OrletAssetsService : IDisposable
{
    public const string SaveKey = "OrletAssets.Cache.save";
    public const string CATALOG_VERSION_KEY = "orlet_asset_service_cached_catalog_version";

    private const string TAG = "OrletAssets";
    private const string NotReady = "Assets service not ready yet!";

    private readonly ISessionProvider _sessionService;
    private readonly ExpBackoff _backoffCall;
    private readonly StoredMap<AssetInfo> _assetsMetaDatas =
        new(SaveKey, exception => TamselLog.LogW(TAG, $"The saved asset metadata is unreadable: {exception.Message}"));

    private Assets? _assets;
    private List<string>? _missingAssets;

    public OrletAssetsService(ISessionProvider sessionService, ExpBackoff backoffCall)
    {
        (_sessionService, _backoffCall) = (sessionService, backoffCall);
        _backoffCall.Init(TryLoadMetaDataAfterInit);
    }

    public bool IsReady => _assets is not null;
    public bool IsMetaDataFetched { get; private set; }

    /// <summary>Completes once the player is logged in, and leaves the first metadata fetch running.</summary>
    public async Task Init()
    {
        await Tasks.Until(() => _sessionService.IsReady);
        if (IsReady)
            return;

        try
        {
            _assets = new Assets((await _sessionService.GetAsync()).GetAdaptee(), resume: true);
            TryLoadMetaDataAfterInit();
        }
        catch (Exception exception)
        {
            TamselLog.LogE(TAG, $"Failed to initialize Orlet Assets: {exception.Message}");
            throw;
        }
    }

    public List<string> GetNames() => [.. GetMetaData().Keys];

    public Dictionary<string, AssetInfo> GetMetaData() => _assetsMetaDatas.Entries;

    /// <summary>The full path of a downloaded asset, or null.</summary>
    public string? GetPath(string name) => _assets is null ? OrletAssetsUtil.AssetFileFullPath(name) : _assets.Get(name);

    /// <summary>Removes the files of assets that the backend no longer lists, once per app version.</summary>
    public void RemoveObsoleteAssets(
        Assets.RemoveObsoleteAssetsCompleteCallback onComplete, Assets.RemoveObsoleteAssetsFailedCallback onError)
    {
        if (Preferences.GetString(CATALOG_VERSION_KEY) == Engine.Application.Version)
        {
            onComplete(null);
        }
        else if (_assets is null)
        {
            onError(Assets.ErrorCode.ErrorOther, NotReady);
        }
        else
        {
            Preferences.SetString(CATALOG_VERSION_KEY, Engine.Application.Version);
            _assets.RemoveObsoleteAssets(onComplete, onError);
        }
    }

    public virtual void Dispose()
    {
        _assets?.Dispose();
        _assets = null;
        _backoffCall.Stop();
    }

    private void TryLoadMetaDataAfterInit() => LoadMetaData().Forget();

    /// <summary>An asset's metadata as it is saved.</summary>
    public sealed record AssetInfo(string Name, string Hash, string CdnUrl, long Size, long Modified)
    {
        public static AssetInfo Create(Assets.Info info) => new(info.Name, info.Hash, info.CdnUrl, info.Size, info.Modified);

        public override string ToString() => $"Name: {Name}, Hash: {Hash}, URL: {CdnUrl}, Size: {Size}, Modified: {Modified}";
    }
}
