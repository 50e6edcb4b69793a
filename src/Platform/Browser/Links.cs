using Platform.Dialogs;

namespace Platform.Browser;

/// <summary>
/// The one way to open an address. It takes absolute http and https addresses and the game's bundled pages only.
/// </summary>
public static class Links
{
    /// <summary>Opens a web address in the browser and a bundled page in the page viewer. False when it was refused.</summary>
    public static bool Open(string? url)
    {
        if (WebAddress(url) is not { } address)
            return OpenInApp(url);

        Facilities.GetOrProvide<IBrowser>(static () => new RecordedBrowser()).Open(address);
        return true;
    }

    /// <summary>
    /// Shows a page without leaving the game. The viewer cannot show the web, so for that it offers the browser.
    /// </summary>
    /// <param name="title">The viewer's title for a web page; a page of the game shows its own.</param>
    public static bool OpenInApp(string? url, string? title = null, Action? onClosed = null)
    {
        if (ViewerFor(url, title) is not { } viewer)
        {
            // Without its query, which may hold a token.
            Log.Warning($"'{url?.Split('?')[0]}' is neither a web address nor a page of the game, so it is not opened.");
            return false;
        }

        SystemDialogs.Show(viewer).Closed += onClosed;
        return true;
    }

    private static Dialog? ViewerFor(string? url, string? title)
    {
        if (WebAddress(url) is { } web)
        {
            return new Dialog(title ?? web.Host, $"This page is on the web, at <b>{web.IdnHost}</b>.",
                [new("Open in browser", () => Open(url)), new("Close", Role: ButtonRole.Neutral) { IsCancel = true }]);
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || BundledPage.Find(address) is not { } page)
            return null;

        // A page of the game has a title of its own, which says more than the name of whatever opened it.
        return new Dialog(page.Title, page.Text, [new("Close") { IsCancel = true }]) { Kind = DialogKind.Page };
    }

    private static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
