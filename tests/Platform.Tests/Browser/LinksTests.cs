/*
 * Checks what the link opener accepts and where it leads: bundled pages to a dialog, web addresses
 * to the browser once the player agrees. A recording browser stands in for the real one, so the
 * tests can read which addresses reached it.
 */
using Platform.Browser;
using Platform.Dialogs;

namespace Platform.Tests;

public sealed class LinksTests
{
    /// <summary>
    /// The encoded slashes matter: "..%2fpages%2fstore" decodes to a path that leads back to a page
    /// that exists, and must still be refused.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("example.test")]
    [InlineData("--help")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("vantor://pages/unknown")]
    [InlineData("vantor://pages/..%2fpages%2fstore")]
    [InlineData("vantor://elsewhere/store")]
    public void Anything_but_a_web_address_or_a_bundled_page_is_refused(string? url)
    {
        using var host = new TestHost();
        var browser = new RecordedBrowser();
        Facilities.Provide<IBrowser>(browser);

        Assert.False(Links.Open(url));

        Assert.Empty(browser.Opened);
        Assert.Empty(SystemDialogs.Open);
        Assert.Single(host.Complaints);
    }

    [Fact]
    public void The_viewer_shows_a_bundled_page_under_its_own_title_and_offers_the_browser_for_the_web()
    {
        using var host = new TestHost();
        var (browser, closings) = (new RecordedBrowser(), 0);
        Facilities.Provide<IBrowser>(browser);
        Links.OpenInApp(BundledPage.Privacy, title: "Vantor");
        Assert.Equal("Your data", SystemDialogs.Current!.Title);
        SystemDialogs.Current.Close();

        // This page stays open beneath the offer that follows, so it is the current dialog again
        // at the end. What comes after the page's name does not keep it from being found.
        Links.Open("vantor://pages/store/apps/details?id=1");
        Links.OpenInApp("https://example.test/a b", onClosed: () => closings++);
        var offer = SystemDialogs.Current!;
        offer.Press("Open in browser");
        // The first press closes the offer, so the second must neither open the address again nor
        // report another closing.
        offer.Press("Open in browser");

        Assert.Equal(("https://example.test/a%20b", 1), (Assert.Single(browser.Opened).AbsoluteUri, closings));
        Assert.Contains("twelve star signs", SystemDialogs.Current!.Text);
    }
}
