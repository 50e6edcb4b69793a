/*
 * Picks one of the level's two pools by isFirst, takes its sign from that data and paints the
 * liquid and particles to match. Change simply repeats Init, so a pool can be redone with other
 * data at any time.
 */
using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>A pool of a sign's liquid, which scores again and again while the runner is in it.</summary>
public sealed class PoolItem : ItemBase
{
    public ParticleEmitter? particle;
    public ParticleEmitter? plusMinusOutlineParticle;
    public required MeshRenderer liquidMesh;

    public PoolScriptable? PoolScriptable { get; private set; }

    public override void Init()
    {
        // This comes first, since both later steps read PoolScriptable.
        SetScriptable();
        SetZodiacAndItemType();
        SetPoolColor();
    }

    public override void SetZodiacAndItemType() => TakeIdentityFrom(PoolScriptable);

    public override void Change() => Init();

    public void SetScriptable() => PoolScriptable = isFirst ? DataManager.FirstPool : DataManager.SecondPool;

    public void SetPoolColor()
    {
        // Without data the present colours stay.
        if (PoolScriptable is not { } data)
            return;

        liquidMesh.Material.SetColor(MaterialProperties.Water, data.poolColor);
        particle?.Material.SetColor(MaterialProperties.EffectColor, data.particleColor);
        plusMinusOutlineParticle?.StartColor = data.themes.skyboxTopColor.WithAlpha(1);
    }
}
