/*
 * Drives ad placements against a test server, with a fake screen that keeps the click and close
 * callbacks until the test calls them. Time passes only through the host, so the checks between
 * runs see the state before the next load. The handler's list of states shows the order in which a
 * placement changed.
 */
using Platform;
using Platform.Ads;
using Platform.Dialogs;

namespace Orlet.Tests;

public sealed class AdsTests
{
    [Fact]
    public void A_placement_loads_once_there_is_a_login_and_reports_its_show()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var screen = new HeldScreen();
        Facilities.Provide<IHouseAdScreen>(screen);
        var session = server.NewSession();
        var ads = new Ads(session);
        List<Ads.State> states = [];
        ads.AddPlacementNormalized("promo", 0, 0, 1, 1);
        // The same placement is added twice, yet the states below show a single load.
        ads.AddPlacementNormalized("promo", 0, 0, 1, 1);
        ads.SetStateChangedHandler((_, state) => states.Add(state));
        Assert.Throws<ArgumentException>("placement", () => ads.AddPlacementNormalized("", 0, 0, 1, 1));
        Assert.False(ads.Show("promo"));

        host.Try(session.RegisterPlayer);
        host.Run(1);
        Assert.True(ads.Show("promo"));
        // The first show is still open, since the held screen has not been closed, so a second one
        // is refused.
        Assert.False(ads.Show("promo"));
        screen.Click!();
        screen.Close!();
        host.Run(1);

        Assert.Equal([Ads.State.Failed, Ads.State.Ready, Ads.State.Shown, Ads.State.Hidden], states);
        Assert.Equal(2, server.SeenAt("/placements/promo/events").Count);
        Assert.NotNull(SystemDialogs.Current);
        // After the close the placement can be shown again without being added anew.
        Assert.True(ads.Show("promo"));
    }

    [Fact]
    public void An_ad_with_a_huge_text_counts_as_failed()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var ads = new Ads(host.Register(server));
        // Tampering starts after the registration, so the login is untouched. 1 << 20 puts
        // 1,048,576 characters in front of the ad's own body text.
        server.Tamper = answer => answer.Replace("\"body\":\"", "\"body\":\"" + new string('x', 1 << 20));
        List<Ads.State> states = [];
        ads.SetStateChangedHandler((_, state) => states.Add(state));

        ads.AddPlacementNormalized("promo", 0, 0, 1, 1);
        host.Run(1);

        Assert.Equal([Ads.State.Failed], states);
    }

    private sealed class HeldScreen : IHouseAdScreen
    {
        public Action? Click { get; private set; }
        public Action? Close { get; private set; }

        public bool TryShow(HouseAd ad, Action onClicked, Action onClosed)
        {
            (Click, Close) = (onClicked, onClosed);
            return true;
        }
    }
}
