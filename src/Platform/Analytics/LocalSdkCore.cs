using Platform.Device;

namespace Platform.Analytics;

/// <summary>An SDK core that needs nothing but the data folder, and answers a frame after it is asked.</summary>
public sealed class LocalSdkCore : ISdkCore
{
    public event Action<string>? TokenReceived;

    public bool HasDefaultApplication { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependencies()
    {
        await Tasks.NextFrame();
        HasDefaultApplication = true;
        TokenReceived?.Invoke($"local-{Handset.Current.UniqueId}");
        return DependencyStatus.Available;
    }
}
