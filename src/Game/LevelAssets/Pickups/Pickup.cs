using Engine.Rendering;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>An item that shows a model and is gone once the runner has touched it.</summary>
public abstract class Pickup : ItemBase, IHaveCollectParticle, IDestroyable
{
    /// <summary>How far tokens and stars hang below their item's place.</summary>
    protected const float TokenDrop = 0.25f;
    protected const float GrowSeconds = 0.3f;

    private SceneObject? createdCollectable;

    /// <summary>None until the first gate is passed.</summary>
    protected Player? Player { get; private set; }

    public void SetPlayer(Player player) => Player = player;

    public abstract void PlayCollectParticle();

    public void Destroy() => Owner.SetActive(false);

    /// <summary>Grows a copy of the model in place of the present one. Without a model nothing happens.</summary>
    protected SceneObject? BuildVisual(ITemplate<SceneObject>? model, float drop, float growSeconds)
    {
        if (model is null)
            return null;

        createdCollectable?.Destroy();
        createdCollectable = model.Instantiate(this);
        createdCollectable.Transform.Position -= Vector3.UnitY * drop;
        createdCollectable.Transform.LocalScale = Vector3.Zero;
        createdCollectable.Transform.ScaleTo(1, growSeconds).WithEase(Ease.OutBack);
        return createdCollectable;
    }

    /// <summary>Before the first gate there is no target, and so neither effect.</summary>
    protected void PlayVerdict(ITemplate<ParticleEmitter>? correctParticle, ITemplate<ParticleEmitter>? wrongParticle)
    {
        if (Player is not null)
            (IsTargetOf(Player) ? correctParticle : wrongParticle)?.PlayAt(this);
    }

    protected bool IsTargetOf(Player runner) => runner.PlayerZodiacController.IsCorrectZodiac(ZodiacType);
}
