using Platform.Device;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.DeepLink;

/// <summary>Receives the launch address and every later deep link, keeps the last one and reports it to analytics.</summary>
public sealed class DeepLinkService : IDisposable
{
    private const string TAG = "DeepLink";

    private readonly IDevice _device = Handset.Current;

    public string? ActiveDeeplinkURL { get; private set; }

    public DeepLinkData? ActiveDeepLinkData { get; private set; }

    /// <summary>Told of each link that could be read.</summary>
    public Action<DeepLinkData>? DeepLinkAction { get; set; }

    public void Init()
    {
        _device.DeepLinkActivated += OnDeepLinkActivated;
        if (string.IsNullOrEmpty(_device.LaunchAddress))
            ActiveDeeplinkURL = "[none]";
        else
            OnDeepLinkActivated(_device.LaunchAddress);
        DebugLog("Initialize");
    }

    public void Dispose() => _device.DeepLinkActivated -= OnDeepLinkActivated;

    public void OnDeepLinkActivated(string url)
    {
        if (!TryParseUrl(url, out var data))
        {
            DebugLog($"Fail: {url}");
            return;
        }

        ActiveDeepLinkData = data;
        ActiveDeeplinkURL = data.Uri!.AbsoluteUri;
        DeepLinkAction?.Invoke(data);
        TamselFramework.TrackEvent("deep_link_activate", new() { ["dl_url"] = url });
        DebugLog($"Success: {url}");
    }

    public static bool TryParseUrl(string url, out DeepLinkData deepLinkData)
    {
        deepLinkData = new DeepLinkData();
        // Outside Windows, a bare path would pass as an absolute file address.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || url.TrimStart().StartsWith('/'))
        {
            DebugLog($"Failed to parse url: {url}");
            return false;
        }

        deepLinkData.Uri = uri;
        foreach (var (name, value) in ParseQuery(uri.Query))
            deepLinkData.AddParam(name, value, overrideExisting: false);
        DebugLog(deepLinkData.ToString());
        return true;
    }

    /// <summary>The well-formed pairs of a query. Of names that differ in case only, the first wins.</summary>
    public static Dictionary<string, string> ParseQuery(string query)
    {
        var pairs = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var piece in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (piece.Split('=') is [var name, var value])
                pairs.TryAdd(name, Uri.UnescapeDataString(value));
        }

        return pairs;
    }

    private static void DebugLog(string message) => TamselLog.Log(TAG, message);
}
