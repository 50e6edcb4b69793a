using Engine.Tweens;

namespace TamselGames.SoundSystem;

/// <summary>A sound that can be played by name while it is enabled.</summary>
public sealed class SoundComponent : NamedAudioComponent<SoundComponent>
{
    /// <summary>Usually one of <see cref="SoundType"/>.</summary>
    public string soundName = "";

    /// <summary>When off, the sound can only be played through this component.</summary>
    public bool addToService = true;

    public string SoundName => soundName;

    public override string Name => soundName;

    public bool IsSoundEnabled => Tamsel.GetService<SoundService>() is { IsSoundEnabled: true };

    public static Dictionary<string, string> GetSoundNames() => ListNames(typeof(SoundType));

    public override SoundComponent SetDefaults()
    {
        AudioSource.Group = Tamsel.GetService<SoundService>()?.SoundMixerGroup;
        return base.SetDefaults();
    }

    public override SoundComponent SetRandomClip()
    {
        if (clips.Count <= 1)
            Log.Info("You have only one clip in clips list. Can't set random clip!");
        return base.SetRandomClip();
    }

    public void FadeToVolume(float target, float duration, Action? onComplete = null) =>
        TweenVolume(target, duration).OnComplete(() => onComplete?.Invoke());

    public void FadeToPitch(float target, float duration, Action? onComplete = null) =>
        TweenPitch(target, duration).OnComplete(() => onComplete?.Invoke());

    /// <summary>Starts the sound, on top of itself when it is already playing.</summary>
    public void Play()
    {
        if (!IsSoundEnabled)
            return;

        if (AudioSource.IsPlaying)
            AudioSource.PlayOnce(AudioSource.Clip);
        else
            AudioSource.Play();
    }

    public void Pause() => AudioSource.Pause();

    public void UnPause()
    {
        if (IsSoundEnabled)
            AudioSource.Resume();
    }

    public void Stop() => AudioSource.Stop();

    protected override void OnEnable()
    {
        if (addToService)
            Tamsel.GetService<SoundService>()?.Add(this);
    }

    protected override void OnDisable() => Tamsel.FindRegistered<SoundService>()?.Remove(this);
}
