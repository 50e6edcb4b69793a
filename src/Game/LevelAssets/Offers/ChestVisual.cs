using Engine.Rendering;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>A chest's model.</summary>
public sealed class ChestVisual : Component
{
    private const float OpenAngle = -45;
    private const float OpenSeconds = 0.75f;

    /// <summary>Played when the chest is removed.</summary>
    public ParticleEmitter? destroyParticle;

    /// <summary>The lid, with its hinge at its origin.</summary>
    public required SceneObject chestTop;

    private Tween? openChestTween;

    public void OpenChest(ParticleEmitter? openChestParticle)
    {
        openChestTween?.Kill(complete: true);
        openChestParticle?.Play();
        openChestTween = chestTop.Transform.RotateLocalTo(new(OpenAngle, 0, 0), OpenSeconds).WithEase(Ease.OutBack);
    }
}
