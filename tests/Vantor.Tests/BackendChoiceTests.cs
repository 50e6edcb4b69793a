/*
 * Checks which backend the launch options select. BackendChoice.Provide must run before a session
 * or its parameters are created, because the factories are not given the launch options
 * themselves.
 */
using TamselGames.Framework.Settings;
using TamselGames.Framework.TamselOrlet;

namespace Vantor.Tests;

public sealed class BackendChoiceTests
{
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "ErrorNetworkFailure")]
    public void The_embedded_backend_needs_no_setting_up_and_is_out_of_reach_offline(bool offline, string? error)
    {
        using var host = new TestHost();
        BackendChoice.Provide(new LaunchOptions { Offline = offline });
        using var session = SessionAdapterFactory.CreateSession(new TamselFrameworkSettings());

        // No exception gives null, so one comparison covers both the registration that succeeds
        // and the one that fails offline.
        Assert.Equal(error, Record.Exception(() => host.Await(session.RegisterPlayerAsync()))?.Message);
    }

    [Fact]
    public void Another_server_gets_the_credentials_of_the_environment()
    {
        using var host = new TestHost();
        Environment.SetEnvironmentVariable(BackendChoice.ClientIdVariable, "some-app");
        Environment.SetEnvironmentVariable(BackendChoice.ClientSecretVariable, "some-secret");
        BackendChoice.Provide(new LaunchOptions { Server = new Uri("http://127.0.0.1:81/api/?x=1") });
        // Environment variables belong to the whole process, so they are cleared for the other
        // tests. Clearing them before the parameters are created also proves that Provide has
        // already read them.
        Environment.SetEnvironmentVariable(BackendChoice.ClientIdVariable, null);
        Environment.SetEnvironmentVariable(BackendChoice.ClientSecretVariable, null);

        var parameters = IdentitySessionParametersFactory.Create(new TamselFrameworkSettings());

        // The query and the trailing slash of the given address are dropped.
        Assert.Equal("http://127.0.0.1:81/api", parameters.ServerUrl);
        Assert.Equal(("some-app", "some-secret"), (parameters.ClientId, parameters.ClientSecret));
    }
}
