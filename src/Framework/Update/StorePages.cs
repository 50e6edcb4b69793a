using Platform.Browser;

namespace TamselGames.Framework.Common.Utils;

/// <summary>
/// The application's page in each platform's store. The game is in no store, so both lead to its bundled store page.
/// </summary>
public static class StorePages
{
    private const string IosHost = $"{BundledPage.Host}/store";
    private const string AndroidHost = BundledPage.Host;

    public static TamselPlatformSpecificString Of(string? iosStoreId, string androidId) =>
        new($"{IosHost}/us/app/id{iosStoreId}", $"{AndroidHost}/store/apps/details?id={Uri.EscapeDataString(androidId)}");
}
