using Engine.Audio;

namespace TamselGames.SoundSystem;

/// <summary>Plays the scenes' sounds by name, and owns the player's sound switch.</summary>
public sealed class SoundService : NamedAudioService<SoundService, SoundComponent>
{
    public MixerGroup soundMixerGroup = MixerGroup.Effects;

    public event Action<bool>? OnSoundStatusChanged;

    public override string SaveKeyPrefix => "Tamsel.SoundService";

    public MixerGroup SoundMixerGroup => soundMixerGroup;

    /// <summary>Switching it off stops every sound; switching it on restarts none.</summary>
    public bool IsSoundEnabled
    {
        get => GetSaved(true);
        set
        {
            SetSaved(value);
            ApplySwitch();
            OnSoundStatusChanged?.Invoke(value);
            if (!value)
                StopAll();
        }
    }

    protected override string Noun => "sound";

    public override void Initialize() => ApplySwitch();

    /// <summary>Registers a sound, also when its name is taken; the first of that name is the one that plays.</summary>
    public void Add(SoundComponent sound)
    {
        if (Registered.Contains(sound))
            return;

        _ = IsDuplicate(sound);
        Registered.Add(sound);
    }

    public void Remove(SoundComponent sound) => Registered.Remove(sound);

    public void Play(string name) => Get(name)?.Play();

    public void PauseAll() => ForEachRegistered(sound => sound.Pause());

    public void UnPauseAll() => ForEachRegistered(sound => sound.UnPause());

    public void StopAll() => ForEachRegistered(sound => sound.Stop());

    // On a copy: what a sound does when it stops may enable or disable another, which registers or leaves meanwhile.
    private void ForEachRegistered(Action<SoundComponent> action) => Array.ForEach([.. Registered], action);

    // Effects carry sounds of their own that never register here; the group silences those too.
    private void ApplySwitch() => soundMixerGroup.Muted = !IsSoundEnabled;
}
