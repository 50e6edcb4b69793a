/*
 * Counts a gem on the level that the touching runner belongs to, plays its effect at the gem's
 * place, then switches the gem off and gives a haptic tick.
 */
using Engine.Rendering;
using Platform.Haptics;

namespace TamselGames.Vantor;

/// <summary>A gem of the end zone.</summary>
public sealed class TamselItem : RunnerTrigger
{
    public ITemplate<ParticleEmitter>? collectParticle;

    public void InstantiateParticle() => collectParticle?.PlayAt(this, Quaternion.Identity);

    protected override void OnRunnerEnter(Player player)
    {
        player.VantorLevelHandler.IncrementTamselCollectedCount();
        InstantiateParticle();
        Owner.SetActive(false);
        Haptic.Play(HapticPreset.SoftImpact);
    }
}
