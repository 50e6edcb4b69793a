using Orlet.Tests;
using TamselGames.Framework.Popups;

namespace TamselGames.Framework.Tests;

/// <summary>The framework after its whole start-up against the embedded backend.</summary>
internal sealed class StartedGame : IDisposable
{
    /// <param name="folder">The same folder twice makes a restart.</param>
    /// <param name="intercept">Answers in the backend's place from the first request on.</param>
    public StartedGame(TemporaryFolder? folder = null, Func<SeenRequest, Task<HttpResponseMessage>?>? intercept = null)
    {
        Host = new TestHost(folder);
        try
        {
            Server = new TestServer { Intercept = intercept };
            Scenes.Register(FrameworkRoot.MainSceneName, () =>
                FrameworkRoot.Build(new TamselPopupHandler.Settings { transform = new SceneObject("Popups").Transform }));
            Scenes.Load(FrameworkRoot.MainSceneName);
            Host.RunUntil(TamselFramework.IsReady, seconds: 60);
            TamselFramework.GameLoadCompleted();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public TestHost Host { get; }
    public TestServer Server { get; }
    public TamselFrameworkHandler Handler => TamselFramework.frameworkHandler!;

    public void Dispose() => Host.Dispose();
}
