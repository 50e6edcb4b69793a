using System.Runtime.InteropServices;

namespace Platform.Device;

/// <summary>The computer as a phone. Its ids are random, made once per data folder, and say nothing about the machine.</summary>
public sealed class DesktopDevice : IDevice
{
    public event Action<string>? DeepLinkActivated;

    /// <summary>Raised with each copied text, for a host that has a system clipboard to put it on.</summary>
    public event Action<string>? Copied;

    public string? LaunchAddress { get; set; }

    public Reachability Reachability { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    public AdvertiserTracking AdvertiserTracking { get; set; } = new(false, []);

    public string Clipboard
    {
        get;
        set
        {
            field = value;
            Copied?.Invoke(value);
        }
    } = "";

    public string UniqueId => StoredId("Device.UniqueId");

    public string AdvertisingId => StoredId("Device.AdvertisingId");

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int ProcessorCount => Environment.ProcessorCount;

    /// <summary>Follows a link into the running application.</summary>
    public void ActivateLink(string url) => DeepLinkActivated?.Invoke(url);

    private static string StoredId(string key)
    {
        if (Preferences.GetString(key) is "")
            Preferences.SetString(key, Guid.NewGuid().ToString());
        return Preferences.GetString(key);
    }
}
