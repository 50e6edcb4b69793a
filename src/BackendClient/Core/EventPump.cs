namespace Orlet;

/// <summary>The library's heartbeat. It lives in the system layer, so answers keep arriving under an ad or a page.</summary>
internal sealed class EventPump : Component
{
    public static void Create() => Scenes.Build(Scenes.System, () => new SceneObject("Orlet").Add(new EventPump()));

    protected override void OnUpdate()
    {
        EventQueue.Drain();
        Analytics.Live?.Tick();
    }

    /// <summary>A quit is announced as a pause first.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
            Analytics.Live?.SaveNow();
    }
}
