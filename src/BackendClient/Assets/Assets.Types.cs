namespace Orlet;

public sealed partial class Assets
{
    public delegate void SuccessCallback(Dictionary<string, string> paths);

    public delegate void ErrorCallback(List<string> requested, List<string> missing, ErrorCode code, string message);

    public delegate void ProgressCallback(
        Dictionary<string, string> downloaded, List<string> loading, double totalBytes, double loadedBytes);

    public delegate void LoadMetadataSuccessCallback(Dictionary<string, Info> metadata);

    public delegate void RemoveObsoleteAssetsCompleteCallback(List<string>? removed);

    public delegate void RemoveObsoleteAssetsFailedCallback(ErrorCode code, string message);

    public enum ErrorCode
    {
        ErrorAssetNotFound = -1,
        ErrorOther = -100,
    }

    /// <summary>
    /// An asset's metadata: the SHA-256 of its content in hexadecimal, its size in bytes, its change time in Unix seconds.
    /// </summary>
    public sealed record Info(string Name, string Hash, string CdnUrl, long Size, long Modified);

    private sealed record Listing(List<Info> Assets);
}
