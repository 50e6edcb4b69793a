using System.Security.Cryptography;
using Platform.Web;

namespace Orlet;

/// <summary>
/// Fetches one asset range by range into a partial file, which takes the asset's name only once its size and hash are right.
/// The requests carry no token: the address may be anyone's.
/// </summary>
internal sealed class AssetDownload(Assets.Info asset, AssetFolder folder, bool resume)
{
    private const int ChunkBytes = 256 << 10;
    private const int MaxBytesAtOnce = 64 << 20;
    private const long MaxAssetBytes = 1 << 30;
    private const int PartialContent = 206;

    private readonly string partial = folder.PartialPathOf(asset);

    /// <summary>Null when the asset is in place.</summary>
    public async Task<Failure?> RunAsync(Action<long> onProgress, CancellationToken cancellation)
    {
        if (folder.PathOf(asset.Name) is not { } target || asset.Size is < 0 or > MaxAssetBytes)
            return Failure.Unusable("The asset's name or size is not acceptable.");

        if (await Background.Run(() => IsIntact(target)))
            return null;

        var loaded = await Background.Run(OpenPartial);
        while (loaded < asset.Size)
        {
            var response = await RangeFrom(loaded).SendAsync(cancellation);
            if (!response.IsSuccess || response.Body.Length == 0)
                return Failure.Of(response);

            // A server that knows no ranges sends the whole file, and there is nothing more to ask it for.
            var isWhole = response.Status != PartialContent;
            var offset = isWhole ? 0 : loaded;
            await Background.Run(() => WriteAt(offset, response.Body));
            if (isWhole)
                break;

            onProgress(Math.Min(loaded += response.Body.Length, asset.Size));
        }

        return await Background.Run(() => TryFinish(target))
            ? null
            : Failure.Unusable("The download does not match its size and hash.");
    }

    private WebRequest RangeFrom(long offset) => new(HttpMethod.Get, asset.CdnUrl)
    {
        Headers = { ["Range"] = $"bytes={offset}-{Math.Min(offset + ChunkBytes, asset.Size) - 1}" },
        MaxResponseBytes = (int)Math.Clamp(asset.Size, ChunkBytes, MaxBytesAtOnce),
    };

    private long OpenPartial()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(partial)!);
        using var file = File.Open(partial, resume ? FileMode.OpenOrCreate : FileMode.Create);
        return file.Length;
    }

    private void WriteAt(long offset, byte[] bytes)
    {
        using var file = File.OpenWrite(partial);
        file.SetLength(offset);
        file.Position = offset;
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private bool TryFinish(string target)
    {
        if (!IsIntact(partial))
        {
            File.Delete(partial);
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Move(partial, target, overwrite: true);
        return true;
    }

    private bool IsIntact(string path)
    {
        if (!File.Exists(path))
            return false;

        using var file = File.OpenRead(path);
        return file.Length == asset.Size
            && Convert.ToHexString(SHA256.HashData(file)).Equals(asset.Hash, StringComparison.OrdinalIgnoreCase);
    }
}
