using Playtest.Driving;

namespace Vantor.Tests.Robustness;

/// <summary>A data folder that outlives the launches of the game.</summary>
internal sealed class SavedGame : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly VirtualClock clock = new();

    public string Root => folder.Path;

    public GameDriver Launch(int? fromLevel = null) => new(new DriverOptions
    {
        Launch = new LaunchOptions { DataDirectory = Root },
        Clock = clock,
        FromLevel = fromLevel,
        Ads = AdChoice.Watch,
    });

    /// <summary>Has the embedded backend serve this configuration from the next launch on.</summary>
    public void Configure(string json) => SafeFile.WriteText(Path.Combine(Root, "backend/config.json"), json);

    public void Dispose() => folder.Dispose();
}
