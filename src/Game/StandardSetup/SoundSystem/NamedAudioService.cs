using Engine.Audio;

namespace TamselGames.SoundSystem;

/// <summary>What the sound and the music service share: a list of components that are found by name.</summary>
public abstract class NamedAudioService<TService, TAudio> : StandardService<TService>
    where TService : NamedAudioService<TService, TAudio>
    where TAudio : NamedAudioComponent<TAudio>
{
    /// <summary>In the order of their registration.</summary>
    protected List<TAudio> Registered { get; set; } = [];

    /// <summary>What the log calls one of them.</summary>
    protected abstract string Noun { get; }

    /// <summary>The first one registered under that name; a miss is logged.</summary>
    public TAudio? Get(string name)
    {
        var found = Registered.Find(audio => audio.IsNamed(name));
        if (found is null)
            Log.Warning($"Can't find {Noun}: {name}");
        return found;
    }

    public bool Has(string name) => Registered.Exists(audio => audio.IsNamed(name));

    public void TransitionToSnapshot(MixerSnapshot snapshot, float duration) => snapshot.TransitionTo(duration);

    /// <summary>Whether a newcomer's name is taken, which is logged.</summary>
    protected bool IsDuplicate(TAudio newcomer)
    {
        var isDuplicate = Has(newcomer.Name);
        if (isDuplicate)
            Log.Info($"Multiple {Noun} items added: {newcomer.Name}");
        return isDuplicate;
    }
}
