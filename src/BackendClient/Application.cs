using System.Globalization;

namespace Orlet;

/// <summary>The library's entry points, version and server addresses.</summary>
public static class Application
{
    public const int SdkMajor = 6;
    public const int SdkMinor = 26;
    public const int SdkRevision = 0;
    public const int SdkHotfix = 0;
    public const int SdkVersionInt = (SdkMajor * 1_000_000) + (SdkMinor * 10_000) + (SdkRevision * 100) + SdkHotfix;

    private static bool isInitialized;
    private static string? path;

    static Application() => HostState.OnReset(() => (isInitialized, path) = (false, null));

    public static string SdkVersion { get; } = $"{SdkMajor}.{SdkMinor}.{SdkRevision}.{SdkHotfix}";
    public static string ServerProduction => Deployment.Current.Production;
    public static string ServerStaging => Deployment.Current.Staging;
    public static string ServerDevelopment => Deployment.Current.Development;

    /// <summary>The folder under which the library keeps its files. Known before the library has started.</summary>
    public static string Path => path ??= DataFolder.PathOf("orlet");

    /// <summary>The given locale, or the device's when it is empty.</summary>
    public static string LocaleOr(string? locale) =>
        !string.IsNullOrEmpty(locale) ? locale : CultureInfo.CurrentCulture.Name is { Length: > 0 } device ? device : "en-US";

    public static void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        EventPump.Create();
    }

    // The pump hears frames, pauses and the quit from the engine itself, so the host's hooks have nothing left to do.
    public static void Update() { }
    public static void Activate() { }
    public static void Suspend() { }
}
