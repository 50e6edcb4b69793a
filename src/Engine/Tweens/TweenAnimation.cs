namespace Engine.Tweens;

/// <summary>A tween that is authored on an object and started by its rules. It stops when the object is switched off.</summary>
public sealed class TweenAnimation(Func<Transform, Tween> create) : Component
{
    private Tween? tween;

    /// <summary>Starts the tween, unless it is running already.</summary>
    public Tween Play() => tween = tween is { IsActive: true } ? tween : create(Transform);

    protected internal override void OnDisable() => tween?.Kill();
}
