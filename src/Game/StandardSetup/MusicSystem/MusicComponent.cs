using Engine.Tweens;
using TamselGames.SoundSystem;

namespace TamselGames.MusicSystem;

/// <summary>A music track. It starts silent, and every start, stop, pause and resume is a fade.</summary>
public sealed class MusicComponent : NamedAudioComponent<MusicComponent>
{
    /// <summary>Usually one of <see cref="MusicType"/>.</summary>
    public string musicName = "";

    /// <summary>The track's object, which should hold nothing else, survives scene changes.</summary>
    public bool persist;

    /// <summary>What a start or a resume fades to.</summary>
    private float previousVolume;

    public MusicComponent() => loop = true;

    public string MusicName => musicName;

    public override string Name => musicName;

    public bool Persist => persist;

    public bool IsMusicEnabled => Service.IsMusicEnabled;

    public List<MusicComponent> activeMusicList => Service.ActiveMusicList;

    /// <summary>The track was active when its last service ended.</summary>
    internal bool WasLeftActive { get; set; }

    private static MusicService Service => Tamsel.Require<MusicService>();

    public static Dictionary<string, string> GetMusicNames() => ListNames(typeof(MusicType));

    public override MusicComponent SetDefaults()
    {
        base.SetDefaults();
        (AudioSource.Group, AudioSource.Volume) = (Service.MusicMixerGroup, 0);
        return this;
    }

    public override MusicComponent SetVolume(float value) => base.SetVolume(previousVolume = value);

    public void FadeToVolume(float target, float duration, Action<MusicComponent>? onComplete = null) =>
        TweenVolume(previousVolume = target, duration).OnComplete(() => onComplete?.Invoke(this));

    public void FadeToPitch(float target, float duration, Action<MusicComponent>? onComplete = null) =>
        TweenPitch(target, duration).OnComplete(() => onComplete?.Invoke(this));

    /// <summary>Makes the track active. While music is off it stays silent, and starts when music is switched on.</summary>
    public void Play(bool stopAll = true, float crossFadeDuration = MusicService.FadeSeconds)
    {
        var active = activeMusicList;
        if (!active.Contains(this))
            active.Add(this);

        foreach (var other in active.FindAll(track => stopAll && !track.IsNamed(musicName)))
        {
            if (IsMusicEnabled)
                other.Stop(crossFadeDuration);
            else
                active.Remove(other);
        }

        if (!IsMusicEnabled)
            return;

        TweenVolume(previousVolume, crossFadeDuration).OnStart(StartFromSilence);
        if (!loop)
            Service.CleanUp();
    }

    /// <summary>Fades out and holds the track, which stays active.</summary>
    public void Pause(float fadeOutDuration = MusicService.FadeSeconds) =>
        TweenVolume(0, fadeOutDuration).OnComplete(AudioSource.Pause);

    public void UnPause(float fadeInDuration = MusicService.FadeSeconds)
    {
        if (IsMusicEnabled)
            TweenVolume(previousVolume, fadeInDuration).OnStart(StartOrResume);
    }

    public void Stop(float fadeOutDuration = MusicService.FadeSeconds)
    {
        Tamsel.FindRegistered<MusicService>()?.ActiveMusicList.Remove(this);
        TweenVolume(0, fadeOutDuration).OnComplete(AudioSource.Stop);
    }

    protected override void OnCreate()
    {
        if (persist)
            Owner.KeepAcrossScenes();
        base.OnCreate();
    }

    protected override void OnEnable() => Service.Add(this);

    protected override void OnDisable() => Tamsel.FindRegistered<MusicService>()?.Remove(this);

    private void StartFromSilence()
    {
        if (AudioSource.IsPlaying)
            return;

        AudioSource.Volume = 0;
        AudioSource.Play();
    }

    private void StartOrResume()
    {
        if (AudioSource.Position > 0)
            AudioSource.Resume();
        else
            AudioSource.Play();
    }
}
