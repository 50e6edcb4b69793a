namespace Orlet;

/// <summary>Lists and downloads the files that the backend serves to an installed app.</summary>
public sealed partial class Assets(Session session, bool resume) : AsyncService(session)
{
    private const int NotFound = 404;

    private readonly AssetFolder folder = new();
    private readonly Dictionary<string, Task<Failure?>> downloads = [];
    private Dictionary<string, Info>? catalog;

    /// <summary>The full path of a downloaded asset, or null. Needs no session.</summary>
    public static string? FindDownloaded(string name) => new AssetFolder().Find(name);

    public string? Get(string name) => folder.Find(name);

    public void LoadMetadata(LoadMetadataSuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        Deliver(
            ListAsync([]),
            metadata => onSuccess(new(metadata)),
            failure => onError([], [], ErrorCode.ErrorOther, failure.Message));
    }

    /// <summary>
    /// Downloads the named assets, or all of them for an empty list. Files that are already right are not fetched again.
    /// </summary>
    public void Load(IEnumerable<string> names, SuccessCallback onSuccess, ErrorCallback onError, ProgressCallback? onProgress)
    {
        Require(onSuccess, onError);
        List<string> requested = [.. names.Distinct()];
        List<string> missing = [.. requested];
        Deliver(
            LoadAsync(requested, missing, onProgress),
            paths => onSuccess(paths),
            failure => onError(requested, missing, CodeOf(failure), failure.Message));
    }

    public void RemoveObsoleteAssets(RemoveObsoleteAssetsCompleteCallback onComplete, RemoveObsoleteAssetsFailedCallback onError)
    {
        Require(onComplete, onError);
        Deliver(RemoveAsync(), removed => onComplete(removed), failure => onError(ErrorCode.ErrorOther, failure.Message));

        async Task<Answer<List<string>>> RemoveAsync()
        {
            var current = catalog ?? await ListAsync([]);
            return current.IsSuccess ? await Background.Run(() => folder.RemoveAllBut(current.Value.Values)) : current.Failure;
        }
    }

    private static ErrorCode CodeOf(Failure failure) =>
        failure.Status == NotFound ? ErrorCode.ErrorAssetNotFound : ErrorCode.ErrorOther;

    private async Task<Answer<Dictionary<string, Info>>> ListAsync(List<string> names)
    {
        var body = new { request = Session.Targeting, names = names.Count > 0 ? names : null };
        var answer = await SendAsync<Listing>(new Request(HttpMethod.Post, "assetstore", "2", "assets").WithJson(body));
        if (!answer.IsSuccess)
            return answer.Failure;

        var metadata = answer.Value.Assets.DistinctBy(asset => asset.Name).ToDictionary(asset => asset.Name);
        if (names.Count == 0)
            catalog = metadata;

        return metadata;
    }

    /// <summary>Whatever is left in <paramref name="missing"/> afterwards did not arrive.</summary>
    private async Task<Answer<Dictionary<string, string>>> LoadAsync(
        List<string> requested, List<string> missing, ProgressCallback? onProgress)
    {
        var listing = await ListAsync(requested);
        if (!listing.IsSuccess)
            return listing.Failure;

        if (requested.Count == 0)
            missing.AddRange(listing.Value.Keys);

        var wanted = listing.Value.Values.Where(asset => missing.Contains(asset.Name)).ToList();
        var failure = wanted.Count < missing.Count ? new Failure(NotFound, "The backend has no such asset.") : null;
        var paths = new Dictionary<string, string>();
        double total = wanted.Sum(asset => (double)asset.Size), finished = 0;
        foreach (var asset in wanted)
        {
            if (await DownloadAsync(asset, bytes => Report(finished + bytes)) is { } fault)
            {
                failure ??= fault;
                continue;
            }

            paths[asset.Name] = folder.PathOf(asset.Name)!;
            missing.Remove(asset.Name);
            Report(finished += asset.Size);
        }

        return failure is null ? paths : failure;

        void Report(double loaded)
        {
            var (downloaded, loading) = (new Dictionary<string, string>(paths), missing.ToList());
            EventQueue.Post(() => onProgress?.Invoke(downloaded, loading, total, loaded));
        }
    }

    /// <summary>Two loads of one asset share a download, since both would append to the same partial file.</summary>
    private Task<Failure?> DownloadAsync(Info asset, Action<long> onProgress)
    {
        var key = folder.PartialPathOf(asset);
        return downloads.TryGetValue(key, out var running) && !running.IsCompleted
            ? running
            : downloads[key] = new AssetDownload(asset, folder, resume).RunAsync(onProgress, Lifetime);
    }
}
