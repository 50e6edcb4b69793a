namespace Platform.Haptics;

/// <summary>Plays haptic patterns while the player allows them.</summary>
public static class Haptic
{
    static Haptic() => HostState.OnReset(() => Enabled = true);

    public static bool Enabled { get; set; } = true;

    /// <summary>The stand-in that plays when no motor has been provided.</summary>
    public static RecordedHaptics Device => Facilities.GetOrProvide(static () => new RecordedHaptics());

    private static IHaptics Motor => Facilities.Find<IHaptics>() ?? Device;

    public static void Play(HapticPreset preset)
    {
        if (Enabled && preset != HapticPreset.None)
            Motor.Play(preset);
    }

    public static void Stop() => Motor.Stop();
}
