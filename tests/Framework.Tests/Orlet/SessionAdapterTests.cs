using Orlet;
using TamselGames.Framework.TamselOrlet;
using static Orlet.Session.ErrorCode;

namespace TamselGames.Framework.Tests;

public sealed class SessionAdapterTests
{
    [Fact]
    public void The_awaitable_forms_fail_with_the_library_code_and_restore_from_the_token_that_they_are_given()
    {
        using var game = RunningFramework.Started();
        var (account, token) = (TamselFramework.GetOrletAccountId(), TamselFramework.GetCurrentSession()!.GetRefreshToken());
        var factory = new SessionAdapterFactory();
        using var other = factory.Create(game.Settings);
        Assert.True(game.Host.Await(other.RegisterPlayerAsync()));

        using var session = factory.Create(game.Settings);
        var unknown = new NetworkCredentials(NetworkProvider.ProviderDummy, "nobody");
        var failure = Assert.Throws<OrletException<Session.ErrorCode>>(() => game.Host.Await(session.LoginAsync(unknown)));
        Assert.Equal((ErrorPlayerNotFound, "ErrorPlayerNotFound"), (failure.ErrorCode, failure.Message));
        Assert.Equal(
            ErrorOtherReason,
            Assert.Throws<OrletException<Session.ErrorCode>>(() => game.Host.Await(session.RestoreAsync("made up"))).ErrorCode);

        Assert.True(game.Host.Await(session.RestoreAsync(token)));
        Assert.Equal(account, session.GetAccountId());
        Assert.NotEqual(account, other.GetAccountId());
    }
}
