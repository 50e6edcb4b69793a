using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;

namespace LocalBackend;

/// <summary>Lists the sample files and serves them, whole or by range, as a content network would.</summary>
internal sealed class AssetService : IService
{
    public void AddRoutes(Router routes)
    {
        routes.Post("/assetstore/2/apps/{app}/assets", List);
        routes.Get("/files/{name}", Download);
    }

    private static FileInfo[] Files() => new DirectoryInfo(AssetFiles.PathOf("backend/files")).GetFiles();

    private static object List(Call call)
    {
        call.Authenticate();
        var names = call.Read<Selection>().Names;
        var assets = Files().Where(file => names?.Contains(file.Name) != false).Select(file => new
        {
            file.Name,
            hash = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file.FullName))),
            cdnUrl = new Uri(call.Request.RequestUri!, $"/files/{Uri.EscapeDataString(file.Name)}").AbsoluteUri,
            size = file.Length,
            modified = new DateTimeOffset(file.LastWriteTimeUtc).ToUnixTimeSeconds(),
        });
        return new { assets };
    }

    private static HttpResponseMessage Download(Call call)
    {
        var file = Array.Find(Files(), file => file.Name == call["name"]) ?? throw Refusal.NotFound("There is no such file.");
        var bytes = File.ReadAllBytes(file.FullName);
        if (call.Request.Headers.Range?.Ranges.FirstOrDefault() is not { From: { } first } range)
            return new HttpResponseMessage { Content = new ByteArrayContent(bytes) };

        if (first >= bytes.Length)
            throw new Refusal(416, "The range begins after the file's end.");

        var last = Math.Min(range.To ?? long.MaxValue, bytes.Length - 1);
        var part = new ByteArrayContent(bytes, (int)first, (int)(last - first + 1));
        part.Headers.ContentRange = new ContentRangeHeaderValue(first, last, bytes.Length);
        return new HttpResponseMessage(HttpStatusCode.PartialContent) { Content = part };
    }

    private sealed record Selection(List<string>? Names = null);
}
