namespace Engine.Input;

/// <summary>
/// Touches on the playfield, by mouse or by the steering keys. One that went down on a popup or a button is not reported.
/// </summary>
public static class Fingers
{
    static Fingers() => HostState.OnReset(() => Down = Updated = Up = null);

    public static event Action<Finger>? Down;

    /// <summary>Raised every frame from down to up, both included.</summary>
    public static event Action<Finger>? Updated;

    public static event Action<Finger>? Up;

    internal static void Report(Finger finger)
    {
        Guard.Raise(finger.WentDown ? Down : null, finger);
        Guard.Raise(Updated, finger);
        Guard.Raise(finger.WentUp ? Up : null, finger);
    }
}
