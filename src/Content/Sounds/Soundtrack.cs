using Engine.Audio;

namespace Content.Sounds;

/// <summary>All of the game's audio taken together.</summary>
public static class Soundtrack
{
    /// <summary>The volume at which the music leaves room for the effects.</summary>
    public const float MusicVolume = 0.55f;

    /// <summary>Has every clip made in the background, in the order of need, so that none is late when first played.</summary>
    public static void Prepare() => AudioMixer.Prepare(
        [MenuMusic.Clip, .. InterfaceSounds.All, GamePlayMusic.Clip, .. RunSounds.All.SelectMany(cue => cue.Clips)]);
}
