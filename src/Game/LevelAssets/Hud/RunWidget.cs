using Engine.Cameras;
using Engine.Tweens;
using Engine.UI;
using TamselGames.CameraSystem;
using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>A widget that shows something about the runner. It starts hidden, and may float above the runner.</summary>
public abstract class RunWidget : Component
{
    private const float PopSeconds = 0.2f;

    private Player? _player;

    /// <summary>How far above the runner the widget floats; none keeps it where it is.</summary>
    protected float? FloatingHeight { get; set; }

    protected Player Player => _player ?? throw new InvalidOperationException($"'{Owner.Name}' has not been given its runner.");

    protected PlayerZodiacController Meter => Player.PlayerZodiacController;

    private Canvas? TargetCanvas => field ??= Tamsel.GetService<MenuService>()?.Canvas;

    private Camera? TargetCamera => field ??= Tamsel.Require<CameraService>().MainCamera;

    /// <summary>After the camera has moved, or the widget would lag a frame behind the picture.</summary>
    public override int Priority => CameraBrain.AfterCamera;

    public virtual void Init(Player player)
    {
        _player = player;
        Transform.LocalScale = Vector3.Zero;
        Subscribe();
    }

    public virtual void Appear() => PopTo(1);

    public void Disappear() => PopTo(0);

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    protected override void OnLateUpdate()
    {
        if (FloatingHeight is { } height && _player.IsAlive() && TargetCamera is { } camera && TargetCanvas is { } canvas)
            Transform.Position = camera.WorldToScreenSpace(canvas, _player.Transform.Position + Vector3.UnitY * height);
    }

    protected override void OnDisable()
    {
        if (_player.IsAlive())
            Unsubscribe();
    }

    private void PopTo(float scale)
    {
        Tweener.Kill(Transform);
        Transform.ScaleTo(scale, PopSeconds).WithEase(Ease.OutBack);
    }
}
