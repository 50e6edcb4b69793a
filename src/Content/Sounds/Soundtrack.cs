using Engine.Audio;

namespace Content.Sounds;

/// <summary>All of the game's audio taken together.</summary>
public static class Soundtrack
{
    /// <summary>The volume at which the music leaves room for the effects.</summary>
    public const float MusicVolume = 0.55f;

    /// <summary>
    /// Has every clip made in the background, in the order of need, so that none is late when first played. Even describing
    /// the clips is left to the background, so that the first frame does not wait for it.
    /// </summary>
    public static void Prepare() => AudioMixer.Prepare(InOrderOfNeed());

    private static IEnumerable<AudioClip> InOrderOfNeed()
    {
        yield return MenuMusic.Clip;
        foreach (var clip in InterfaceSounds.All)
            yield return clip;

        yield return GamePlayMusic.Clip;
        foreach (var clip in RunSounds.All.SelectMany(cue => cue.Clips))
            yield return clip;
    }
}
