namespace Engine;

/// <summary>Behaviour attached to a scene object. A per-frame callback costs nothing unless it is overridden.</summary>
public abstract class Component : SceneElement
{
    private SceneObject? owner;
    private CancellationTokenSource? lifetime;
    private bool isCreated;
    private bool isDying;
    private bool isDestroyed;

    /// <inheritdoc />
    public sealed override SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    /// <inheritdoc />
    public sealed override bool IsDestroyed => isDestroyed || owner is { IsDestroyed: true };

    public Transform Transform => Owner.Transform;

    /// <summary>Lower goes first in every callback; equals keep the order in which they were made.</summary>
    public virtual int Priority => 0;

    /// <summary>Whether an object may carry only one component of this class.</summary>
    public virtual bool IsOnePerObject => false;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Enabled on an active object: between <see cref="OnEnable" /> and <see cref="OnDisable" />.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled at destruction. Give it to every wait after which a task touches the scene.</summary>
    public CancellationToken Lifetime => isDying ? new CancellationToken(canceled: true) : (lifetime ??= new()).Token;

    internal bool IsStarted { get; set; }

    /// <summary>The callback lists that hold this component, one bit each.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Stops the routines that this component started.</summary>
    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component alone, at the end of the frame or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Removes this component alone, before the call returns.</summary>
    public void DestroyNow()
    {
        BeginDying();
        Die();
        isDestroyed = true;
        Owner.ComponentList.Remove(this);
    }

    internal void Attach(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"This {GetType().Name} already has an object.");

    /// <summary>Raises whichever of create, enable and disable the switches now call for.</summary>
    internal void Refresh()
    {
        if (!isCreated && !isDying && Owner.IsActiveInHierarchy)
        {
            isCreated = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        var shouldRun = isCreated && Enabled && !isDying && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Callbacks.Enlist(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal void BeginDying()
    {
        isDying = true;
        Refresh();
    }

    internal void Die()
    {
        if (isCreated)
        {
            isCreated = false;
            Guard.Run(this, static self => self.OnDestroy());
        }

        if (lifetime is not null)
            Guard.Run(lifetime, static source => source.Cancel());
    }

    /// <summary>Once, when the object is first active; the whole scene or template exists by then.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Whenever the component starts to run, the first time right after <see cref="OnCreate" />.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep" /> of scaled time.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Every frame, after the physics steps and the input.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>After every update and before the tweens: where followers and animators move things.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Every frame, after the tweens, routines and tasks and before drawing.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>The application was paused or resumed.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The application is quitting; it has paused, and the scenes still stand.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Whenever the component stops running, also on its way to destruction.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Once, after <see cref="OnDisable" />, for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }
}
