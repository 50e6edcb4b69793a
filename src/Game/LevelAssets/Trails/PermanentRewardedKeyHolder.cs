using Engine.Rendering;
using Platform.Haptics;

namespace TamselGames.Vantor;

/// <summary>The key of a trail: on the track for the runner to pick up, or in the preview of the trail offer.</summary>
public sealed class PermanentRewardedKeyHolder : RunnerTrigger
{
    public ITemplate<ParticleEmitter>? collectParticle;

    /// <summary>What the picture preview shows.</summary>
    public Sprite? sprite;

    public string id = "";

    public string ID => id;

    public Sprite? Sprite => sprite;

    public void SetID(string trailId) => id = trailId;

    protected override void OnRunnerEnter(Player player)
    {
        collectParticle?.PlayAt(this);
        Owner.SetActive(false);
        Haptic.Play(HapticPreset.HeavyImpact);
    }
}
