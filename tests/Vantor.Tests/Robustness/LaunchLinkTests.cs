/*
 * Starts the game with a launch link and checks that it reaches home, keeping a usable link in
 * normalised form and logging a failure for any other. The expected "%25zz" arises because "%zz"
 * is no valid escape.
 */
using Playtest.Driving;
using TamselGames.Framework;

namespace Vantor.Tests.Robustness;

public sealed class LaunchLinkTests
{
    [Theory]
    [InlineData("not a link", null)]
    [InlineData("/home/player?level=3", null)]
    [InlineData("vantor://open?from=mail&x=%zz", "vantor://open/?from=mail&x=%25zz")]
    public void The_game_starts_whatever_link_it_was_opened_with(string link, string? kept)
    {
        using var game = new GameDriver(new DriverOptions { Launch = new LaunchOptions { Link = link } });

        game.ReachHome();

        var links = TamselFramework.frameworkHandler!.DeepLinkService;
        Assert.Equal(kept, links.ActiveDeeplinkURL);
        Assert.Equal(kept is null, File.ReadAllText(DataFolder.PathOf("logs/latest.log")).Contains($"Fail: {link}"));
    }
}
