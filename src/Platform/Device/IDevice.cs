namespace Platform.Device;

/// <summary>How the device can reach the internet.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>Which way up the device is held.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}

/// <summary>What a phone tells an application about itself.</summary>
public interface IDevice
{
    /// <summary>A link was followed while the application was running.</summary>
    event Action<string>? DeepLinkActivated;

    /// <summary>The link that opened the application, if one did.</summary>
    string? LaunchAddress { get; }

    Reachability Reachability { get; }

    ScreenOrientation Orientation { get; }

    string Clipboard { get; set; }

    /// <summary>Names this installation and nothing else.</summary>
    string UniqueId { get; }

    /// <inheritdoc cref="UniqueId" />
    string AdvertisingId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    int ProcessorCount { get; }

    /// <summary>Whether advertisers may follow this player, and under which limits.</summary>
    AdvertiserTracking AdvertiserTracking { get; set; }
}

/// <summary>The ad networks' tracking switch, with the data-processing limits that apply.</summary>
public sealed record AdvertiserTracking(bool IsEnabled, IReadOnlyList<string> DataProcessingOptions);
