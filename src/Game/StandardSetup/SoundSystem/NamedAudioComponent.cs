using Engine.Audio;
using Engine.Tweens;

namespace TamselGames.SoundSystem;

/// <summary>
/// What sounds and music tracks share: a name, clips, and the audio source on their object. Setters can be chained.
/// </summary>
/// <typeparam name="TSelf">The deriving class.</typeparam>
public abstract class NamedAudioComponent<TSelf> : Component
    where TSelf : NamedAudioComponent<TSelf>
{
    private const int AfterTheServices = -10;

    public float volume = 0.75f;
    public float pitch = 1;
    public bool loop;
    public List<AudioClip> clips = [];

    public override int Priority => AfterTheServices;

    public abstract string Name { get; }
    public float Volume => volume;
    public float Pitch => pitch;
    public bool Loop => loop;
    public IReadOnlyList<AudioClip> Clips => clips;

    /// <summary>The source on the same object; one is added when there is none.</summary>
    public AudioSource AudioSource => field ??= Owner.GetOrAddComponent<AudioSource>();

    /// <summary>White space around a name does not count; its case does.</summary>
    public bool IsNamed(string name) => Name.AsSpan().Trim().SequenceEqual(name.AsSpan().Trim());

    public virtual TSelf SetDefaults()
    {
        AudioSource.PlayOnEnable = false;
        return SetClip(clips.FirstOrDefault()).SetVolume(volume).SetPitch(pitch).SetLoop(loop).SetMute(false);
    }

    public TSelf SetClip(AudioClip? clip) => Chain(source => source.Clip = clip);

    public virtual TSelf SetVolume(float value) => Chain(source => source.Volume = value);

    public TSelf SetPitch(float value) => Chain(source => source.Pitch = value);

    public TSelf SetLoop(bool value) => Chain(source => source.Loop = value);

    public TSelf SetMute(bool value) => Chain(source => source.Mute = value);

    /// <summary>Takes another clip than the current one, when there is one.</summary>
    public virtual TSelf SetRandomClip()
    {
        var others = clips.FindAll(clip => clip != AudioSource.Clip);
        return clips.Count > 1 && others.Count > 0 ? SetClip(others[Rng.Cosmetic.Range(0, others.Count)]) : (TSelf)this;
    }

    public TSelf SetRandomPitch(float min, float max) => SetPitch(Rng.Cosmetic.Range(min, max));

    public TSelf SetRandomVolume(float min, float max) => SetVolume(Rng.Cosmetic.Range(min, max));

    /// <summary>The constants of a class of names, each under its group and its own name, as in "Common/ButtonTap".</summary>
    protected static Dictionary<string, string> ListNames(Type catalogue) => catalogue.GetNestedTypes()
        .SelectMany(group => group.GetFields())
        .ToDictionary(entry => $"{entry.DeclaringType!.Name}/{entry.Name}", entry => (string)entry.GetValue(null)!);

    protected Tween TweenVolume(float target, float duration) =>
        Fade(() => AudioSource.Volume, value => AudioSource.Volume = value, target, duration);

    protected Tween TweenPitch(float target, float duration) =>
        Fade(() => AudioSource.Pitch, value => AudioSource.Pitch = value, target, duration);

    protected override void OnCreate() => SetDefaults();

    // A track that outlives the game scene must finish its fade, although the end of that scene kills all tweens.
    private Tween Fade(Func<float> get, Action<float> set, float target, float duration)
    {
        Tweener.Kill(AudioSource);
        return Tween.To(get, set, target, duration).For(AudioSource).SurvivingKillAll();
    }

    private TSelf Chain(Action<AudioSource> change)
    {
        change(AudioSource);
        return (TSelf)this;
    }
}
