using Engine.Audio;
using TamselGames.SoundSystem;

namespace TamselGames.MusicSystem;

/// <summary>Keeps the music tracks and the set of those that are active, and owns the player's music switch.</summary>
public sealed class MusicService : NamedAudioService<MusicService, MusicComponent>
{
    public const float FadeSeconds = 1;

    private const float CleanUpSeconds = 1;

    public MixerGroup musicMixerGroup = MixerGroup.Music;

    private Routine? cleanUpCoroutine;

    public event Action<bool>? OnMusicStatusChanged;

    public override string SaveKeyPrefix => "Tamsel.MusicService";

    public MixerGroup MusicMixerGroup => musicMixerGroup;

    public List<MusicComponent> MusicList { get => Registered; set => Registered = value; }

    /// <summary>The tracks that are playing, fading in, or held by the switch.</summary>
    public List<MusicComponent> ActiveMusicList { get; set; } = [];

    public bool IsMusicEnabled
    {
        get => GetSaved(true);
        set
        {
            SetSaved(value);
            OnMusicStatusChanged?.Invoke(value);
            if (value)
                UnPauseAll();
            else
                PauseAll();
        }
    }

    protected override string Noun => "music";

    /// <summary>Takes over the tracks that have outlived the last service, ahead of their duplicates in the new scene.</summary>
    public override void Initialize()
    {
        foreach (var track in Scenes.FindAll<MusicComponent>().Where(track => track.IsRunning))
        {
            Add(track);
            if (track.WasLeftActive)
                ActiveMusicList.Add(track);
        }
    }

    public override void DeInitialize() => Registered.ForEach(track => track.WasLeftActive = ActiveMusicList.Contains(track));

    /// <summary>Registers a track unless its name is taken. A duplicate that would persist is destroyed.</summary>
    public void Add(MusicComponent music)
    {
        if (Registered.Contains(music))
            return;

        if (!IsDuplicate(music))
        {
            Registered.Add(music);
        }
        else if (music.Persist)
        {
            Log.Info($"Destroying duplicate: {music.Name}");
            music.Owner.DestroyNow();
        }
    }

    public void Remove(MusicComponent music)
    {
        if (Registered.Remove(music))
            music.Stop(FadeSeconds);
    }

    /// <summary>Fades that track in and all others out.</summary>
    public void Play(string name)
    {
        if (Get(name) is { } track)
            track.Play(stopAll: true, FadeSeconds);
        else
            Log.Warning($"Can't find music: {name}");
    }

    public void PauseAll() => ForEachActive(track => track.Pause(FadeSeconds));

    public void UnPauseAll() => ForEachActive(track => track.UnPause(FadeSeconds));

    public void StopAll() => ForEachActive(track => track.Stop(FadeSeconds));

    /// <summary>From now until no track is active, retires the tracks that have played to their end.</summary>
    public void CleanUp() => cleanUpCoroutine ??= StartRoutine(RetireEndedTracks());

    private void ForEachActive(Action<MusicComponent> action) => Array.ForEach([.. ActiveMusicList], action);

    // It waits first, because the track that asked for the clean-up only starts to sound with its fade.
    private IEnumerator<Wait> RetireEndedTracks()
    {
        while (ActiveMusicList.Count > 0)
        {
            yield return Wait.Seconds(CleanUpSeconds);
            ActiveMusicList.FindAll(track => !track.Loop && !track.AudioSource.IsPlaying)
                .ForEach(track => track.Stop(FadeSeconds));
        }
    }
}
