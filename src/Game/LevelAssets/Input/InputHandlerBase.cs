using Engine.Input;

namespace TamselGames.Vantor;

/// <summary>
/// A kind of input: it turns fingers into calls on the runner while it is enabled, and hears nothing otherwise.
/// </summary>
public abstract class InputHandlerBase : Component
{
    private Player? player;

    public Player Player =>
        player ??= Scenes.Find<Player>() ?? throw new InvalidOperationException("There is no runner to steer.");

    public bool IsEnabled { get; set; }

    /// <summary>Between <see cref="Enable" /> and <see cref="Disable" />, even if the kind does not act on fingers yet.</summary>
    public bool IsListening { get; private set; }

    public void SetPlayer(Player runner) => player = runner;

    public virtual void Init() { }

    public virtual void Enable()
    {
        Listen(true);
        IsEnabled = true;
    }

    public virtual void Disable()
    {
        Listen(false);
        IsEnabled = false;
    }

    /// <summary>For authoring: names the object after the kind.</summary>
    public void NameAfterKind() => Owner.Name = GetType().Name;

    protected abstract void OnFingerUpdate(Finger finger);

    protected virtual void OnFingerUp(Finger finger) { }

    protected override void OnDestroy() => Disable();

    private void Listen(bool listens)
    {
        IsListening = listens;
        Fingers.Updated -= OnFingerUpdate;
        Fingers.Up -= OnFingerUp;
        if (!listens)
            return;

        Fingers.Updated += OnFingerUpdate;
        Fingers.Up += OnFingerUp;
    }
}
