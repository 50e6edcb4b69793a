using Orlet;
using Orlet.Tests;
using TamselGames.Framework.SignIn;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework.Tests;

public sealed class RequestGateTests
{
    [Theory]
    [InlineData(RequestType.Optional, false, GameRequestError.OrletError)]
    [InlineData(RequestType.Optional, true, GameRequestError.OrletError)]
    [InlineData(RequestType.Mandatory, false, GameRequestError.NoError)]
    public void A_request_waits_for_a_login_but_not_for_a_fetch_that_is_not_running(
        RequestType type, bool isServerBack, GameRequestError expected)
    {
        using var game = RunningFramework.Started(intercept: _ => TestServer.Refuse());
        if (isServerBack)
            game.Server.Intercept = null;

        List<GameRequestError> verdicts = [];
        var runner = game.Handler.Container.Resolve<ServerRequestHandler>();
        game.Handler.StartRoutine(runner.Run(new RequestPublicPlayerProgress("p"), (code, _) => verdicts.Add(code), type));
        game.Host.Run(1);
        game.Server.Intercept = null;
        game.Host.Run(1);

        Assert.Equal([expected], verdicts);
    }

    [Fact]
    public void Progress_behind_a_linked_network_is_put_to_the_caller()
    {
        using var game = RunningFramework.Started();
        var service = (OrletSessionService)game.Handler.OrletSessionService;
        var account = new NetworkCredentials(NetworkProvider.ProviderSteam, "ticket");
        TamselFramework.GetCurrentPlayer()!.AddNetwork(account, () => { }, _ => { });
        game.Host.RunUntil(() => service.IsNetworkConnected(account.Provider));
        Assert.Equal(CloudProgress.Remote, Check());

        game.Handler.StartRoutine(service.RemoveNetwork(account.Provider));
        game.Host.RunUntil(() => !service.IsAnyNetworkConnected());
        Assert.Equal(CloudProgress.NotFound, Check());

        game.Server.Intercept = _ => TestServer.Refuse();
        Assert.Equal(CloudProgress.Error, Check());

        CloudProgress? Check()
        {
            CloudProgress? result = null;
            game.Host.Await(
                service.CheckForExistingProgress(
                    account, found => result = found, choice => choice.SetResult(CloudProgress.Remote)));
            return result;
        }
    }
}
