using System.Text.Json.Nodes;
using Orlet.Tests;
using Platform;
using Platform.Ads;
using Platform.Device;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Popups;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Tests;

/// <summary>The real framework with its shipped settings, over the embedded backend and the platform's stand-ins.</summary>
internal sealed class RunningFramework : IDisposable
{
    public RunningFramework(TemporaryFolder? folder = null, VirtualClock? clock = null)
    {
        Host = new TestHost(folder, clock);
        Server = new TestServer();
        Facilities.Provide<IHouseAdScreen>(new HouseAdCards());
        Facilities.Provide<IDevice>(Device);
        Scenes.Build(Scenes.System, () => new SceneObject("Player").Add(Player));
        Settings = SettingsAsset.Load();
    }

    public TestHost Host { get; }

    public TestServer Server { get; }

    /// <summary>Disable it to answer the privacy dialogs yourself.</summary>
    public AgreeablePlayer Player { get; } = new();

    public DesktopDevice Device { get; } = new();

    public TamselFrameworkSettings Settings { get; }

    /// <summary>Off, the framework loads its settings itself, as the game's first scene has it.</summary>
    public bool BindsSettings { get; init; } = true;

    public TamselPopupHandler.Settings Popups { get; } = new();

    public TamselFrameworkHandler Handler => TamselFramework.frameworkHandler!;

    /// <summary>The start-up's marks so far, as "name status".</summary>
    public List<string> Marks =>
        [.. Events("game", "log_progress").Select(mark => $"{mark["fields"]!["progress_name"]} {mark["value"]}")];

    /// <summary>After a whole start-up.</summary>
    /// <param name="folder">The same folder twice makes a restart.</param>
    /// <param name="intercept">Answers in the backend's place from the first request on.</param>
    public static RunningFramework Started(
        TemporaryFolder? folder = null, Func<SeenRequest, Task<HttpResponseMessage>?>? intercept = null) =>
        new RunningFramework(folder) { Server = { Intercept = intercept } }.Start();

    /// <summary>Loads the first scene; the start-up begins with the next frame.</summary>
    public RunningFramework Load(string sceneName = FrameworkRoot.MainSceneName)
    {
        Scenes.Register(sceneName, () =>
        {
            var root = FrameworkRoot.Build(Popups);
            if (BindsSettings)
                root.Add(new SettingsInstaller(Settings));
        });
        Scenes.Load(sceneName);
        return this;
    }

    public RunningFramework Start(string sceneName = FrameworkRoot.MainSceneName)
    {
        try
        {
            Load(sceneName).Host.RunUntil(TamselFramework.IsReady, seconds: 60);
            TamselFramework.GameLoadCompleted();
            return this;
        }
        catch
        {
            // A host left running would fail every later test.
            Dispose();
            throw;
        }
    }

    /// <summary>The lines of an analytics journal; with a name, those that carry it.</summary>
    public List<JsonNode> Events(string journal, string? name = null)
    {
        Journal.FlushAll();
        var path = DataFolder.PathOf($"analytics/{journal}.jsonl");
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Where(line => name is null || (string?)line["name"] == name)];
    }

    public void Dispose() => Host.Dispose();

    private sealed class SettingsInstaller(TamselFrameworkSettings settings) : SceneInstaller
    {
        public override void InstallBindings(DiContainer container) => container.BindInstance(settings);
    }
}
