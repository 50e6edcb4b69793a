using Orlet;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

public partial class OrletAssetsService
{
    /// <summary>Fetches and saves the metadata. A failure is tried again on the back-off until one succeeds.</summary>
    public async Task<bool> LoadMetaData(
        Assets.LoadMetadataSuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        CancellationToken cancellation = default)
    {
        var succeeded = await Perform(
            (assets, result) => assets.LoadMetadata(
                metadata => OnMetaDataLoaded(metadata, () =>
                {
                    result.TrySetResult(true);
                    onSuccess?.Invoke(metadata);
                }),
                (requested, missing, code, message) =>
                {
                    result.TrySetResult(false);
                    OnMetaDataFailed(requested, missing, isAbandoned: assets.IsDisposed);
                    onError?.Invoke(requested, missing, code, message);
                }),
            cancellation);

        if (IsReady && GetMetaData().Count == 0 && _missingAssets is null)
            Log("No orlet assets found and no assets missing?");

        return succeeded;
    }

    public Task<bool> LoadAll(
        Assets.SuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        Assets.ProgressCallback? onProgress = null,
        CancellationToken cancellation = default) => Load([], onSuccess, onError, onProgress, cancellation);

    /// <summary>Downloads the named assets. Cancelling ends the wait, not the download.</summary>
    public Task<bool> Load(
        IEnumerable<string> names,
        Assets.SuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        Assets.ProgressCallback? onProgress = null,
        CancellationToken cancellation = default) => Perform(
        (assets, result) => assets.Load(
            names,
            paths =>
            {
                result.TrySetResult(true);
                Log("Assets download succeeded!", $"Assets downloaded: {Json(paths)}");
                onSuccess?.Invoke(paths);
            },
            (requested, missing, code, message) =>
            {
                result.TrySetResult(false);
                Log("Assets download failed!", $"Assets requested: {Json(requested)}", $"Assets failed: {Json(missing)}");
                Log($"Assets status: {code}", $"Assets message: {message}");
                onError?.Invoke(requested, missing, code, message);
            },
            (downloaded, loading, total, loaded) =>
            {
                Log($"Assets progress report: {loaded}/{total}");
                Log($"Assets downloaded: {Json(downloaded)}", $"Assets downloading: {Json(loading)}");
                onProgress?.Invoke(downloaded, loading, total, loaded);
            }),
        cancellation);

    private static string Json(object value) => FrameworkJson.Write(value);

    private static void Log(params ReadOnlySpan<string> lines)
    {
        foreach (var line in lines)
            TamselLog.Log(TAG, line);
    }

    /// <summary>
    /// The result is looked at once a frame, so an operation may set it before it calls its caller's callback: the callback
    /// still runs first, and cannot leave the caller waiting by throwing.
    /// </summary>
    private async Task<bool> Perform(Action<Assets, TaskCompletionSource<bool>> start, CancellationToken cancellation)
    {
        if (_assets is null)
        {
            Log(NotReady);
            return false;
        }

        try
        {
            var result = new TaskCompletionSource<bool>();
            start(_assets, result);
            await Tasks.For(Wait.For(result.Task), cancellation);
            return await result.Task;
        }
        catch (Exception exception)
        {
            Log($"Something went wrong: {exception.Message}");
            throw;
        }
    }

    private void OnMetaDataLoaded(Dictionary<string, Assets.Info> metadata, Action then)
    {
        _assetsMetaDatas.Store(metadata.ToDictionary(entry => entry.Key, entry => AssetInfo.Create(entry.Value)));
        Preferences.Save();
        RemoveObsoleteAssets(
            removed =>
            {
                if (removed is not null)
                    Log($"{removed.Count} obsolete asset has been removed.");

                Finish();
            },
            (code, message) =>
            {
                Log($"Removing obsolete assets has been failed!\n[{code}]: {message}");
                Finish();
            });

        void Finish()
        {
            (_missingAssets, IsMetaDataFetched) = (null, true);
            _backoffCall.Stop();
            Log("Assets metadata download succeeded!", $"Assets metadata downloaded: {Json(metadata)}");
            then();
        }
    }

    private void OnMetaDataFailed(List<string> requested, List<string> missing, bool isAbandoned)
    {
        _missingAssets = [.. missing];
        if (!isAbandoned)
            _backoffCall.Restart().Forget();

        Log(
            "Assets metadata download failed!",
            $"Assets metadata requested: {Json(requested)}",
            $"Assets metadata failed: {Json(missing)}");
    }
}
