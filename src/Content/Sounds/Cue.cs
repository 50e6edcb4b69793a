using Engine.Audio;

namespace Content.Sounds;

/// <summary>
/// The sound of something that happens in the run. A cue of several clips plays the next each time it is set off in quick
/// succession, so that a row of pickups is a tune. It is silent while the player's sound switch is off.
/// </summary>
public sealed class Cue(params AudioClip[] clips)
{
    /// <summary>After a longer gap the tune starts again.</summary>
    private const float StreakSeconds = 1.1f;

    /// <summary>Whatever happens within this time is one event to the ear; playing each would only be louder.</summary>
    private const float TogetherSeconds = 0.045f;

    /// <summary>A streak that outlasts the tune goes round this many of its last clips.</summary>
    private const int RefrainLength = 4;

    private static readonly Dictionary<Cue, (double Time, int Index)> LastPlayed = [];

    static Cue() => HostState.OnReset(LastPlayed.Clear);

    public IReadOnlyList<AudioClip> Clips => clips;

    public void Play()
    {
        var gap = LastPlayed.TryGetValue(this, out var last) ? Time.UnscaledNow - last.Time : double.PositiveInfinity;
        if (gap < TogetherSeconds)
            return;

        var index = gap > StreakSeconds ? 0 : last.Index + 1;
        if (index == clips.Length)
            index = Math.Max(0, clips.Length - RefrainLength);

        LastPlayed[this] = (Time.UnscaledNow, index);
        AudioMixer.PlayOnce(clips[index]);
    }
}
