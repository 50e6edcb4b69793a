using Content.Art;
using Content.Models;
using Content.Sounds;
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Effects.EffectMaterials;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>Everything that one trail looks like.</summary>
/// <param name="Id">What the save calls it.</param>
/// <param name="Name">What the player reads.</param>
public sealed record TrailLook(string Id, string Name)
{
    public required Color Accent { get; init; }

    /// <summary>The colours of its band in pictures, from one edge to the other.</summary>
    public required Color[] Stripes { get; init; }

    /// <summary>What it scatters, the most telling first.</summary>
    public required Motif[] Charms { get; init; }

    public required Ribbon[] Ribbons { get; init; }

    public required Layer[] Layers { get; init; }

    /// <summary>Sculpts the head of its key, about 1.7 across.</summary>
    public required Action<Sculptor> Emblem { get; init; }

    public Sprite Picture => field ??= TrailPicture.Of(this);

    /// <summary>Played where its key is picked up.</summary>
    public ITemplate<ParticleEmitter> Collect => field ??= new Effect(
        $"{Name} key pickup",
        new(Bloom(Lights.Rays, 10, 0.5f, Accent) with { Spin = 80 }, Material.Halo),
        new(Bloom(Lights.Ring, 7.5f, 0.4f, Accent), LuminousHalo),
        new(Darts(12, White, Sunlight)),
        new(Scatter(Charms[0].Sprite, 12, White) with { Speed = (12, 20), Size = (0.8f, 1.2f), Lifetime = (0.6f, 0.9f) }))
    { Sound = RunSounds.TrailKey, Carried = 0.85f };

    /// <summary>A small, silent handful of its charms.</summary>
    public Effect Flourish => field ??= new($"{Name} flourish", new Layer(Fountain(Charms[0].Sprite, 4, White)));

    private Mesh Key => field ??= TrailKeys.Sculpt(this);

    public void AddKey(SceneObject centre) => TrailKeys.Show(centre, Key);

    /// <summary>Adds the trail below an object at a runner's feet. It shows while that object is active.</summary>
    public void AddTrail(SceneObject feet)
    {
        var trail = feet.AddChild(Name, RunnerAura.Heels);
        foreach (var ribbon in Ribbons)
            ribbon.AddTo(trail);

        trail.Add(new Wake { Emitters = Array.ConvertAll(Layers, layer => layer.AddTo(trail)) });
        trail.Add(new WornTrail());
    }

    private sealed class WornTrail : Component
    {
        private RunnerAura? aura;

        protected override void OnEnable()
        {
            aura = GetComponentInParent<RunnerAura>();
            aura?.WornTrails += 1;
        }

        protected override void OnDisable() => aura?.WornTrails -= 1;
    }
}
