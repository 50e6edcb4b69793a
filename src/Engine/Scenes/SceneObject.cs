namespace Engine;

/// <summary>A named node of a scene's tree, which holds a transform and components.</summary>
public sealed class SceneObject : SceneElement
{
    private bool isDestroyed;

    /// <summary>Makes an object under <paramref name="parent" />, or at the root of the scene that takes new objects.</summary>
    public SceneObject(string name, SceneElement? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Scene = parent?.Owner.Scene ?? Scenes.Receiving;
        Layer = parent?.Owner.Layer ?? 0;
        IsActiveInHierarchy = parent?.Owner.IsActiveInHierarchy ?? true;
        Transform.Attach(this, parent?.Owner.Transform);
    }

    /// <inheritdoc />
    public override SceneObject Owner => this;

    /// <inheritdoc />
    public override bool IsDestroyed => isDestroyed;

    public string Name { get; set; }

    /// <summary>A free label that <see cref="Scenes.FindWithTag" /> looks for.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras choose the layers that they draw. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene whose unloading destroys the object; always its parent's.</summary>
    public Scene Scene { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The object and everything above it are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    internal List<Component> ComponentList { get; } = [];

    /// <summary>Counts deactivations, by which a routine knows that its object was off in between.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsDying { get; private set; }

    /// <summary>Adds a component. Outside the building of a scene or template it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.IsOnePerObject && ComponentList.Exists(other => other.GetType() == component.GetType()))
            throw new InvalidOperationException($"'{Name}' already has a {component.GetType().Name}.");

        component.Attach(this);
        ComponentList.Add(component);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)" />
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { Transform = { LocalPosition = localPosition } };

    /// <summary>Switches the object; its components and its descendants' hear of it before the call returns.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Destroys the object and its descendants before the call returns.</summary>
    public void DestroyNow() => Destruction.DestroyNow([this]);

    /// <summary>Moves the object to the root of the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => MoveTo(Scenes.Persistent);

    /// <summary>Makes the object a root of <paramref name="scene" />.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        Scene.RootList.Remove(this);
        scene.RootList.Add(this);
        JoinScene(scene);
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void JoinScene(Scene scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.Owner.JoinScene(scene);
    }

    internal void RefreshActivity()
    {
        using var together = Lifecycle.Defer();
        PropagateActivity();
    }

    /// <summary>Takes the tree out of every search and lists its components, which are about to be told.</summary>
    internal void BeginDying(List<Component> components)
    {
        IsDying = true;
        IsActiveInHierarchy = false;
        Deactivations++;
        components.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.Owner.BeginDying(components);
    }

    internal void MarkDestroyed()
    {
        isDestroyed = true;
        foreach (var child in Transform.ChildList)
            child.Owner.MarkDestroyed();
    }

    private void PropagateActivity()
    {
        var active = IsActiveSelf && !IsDying && (Transform.Parent?.Owner.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        if (!active)
            Deactivations++;

        foreach (var component in ComponentList)
            Lifecycle.Refresh(component);
        foreach (var child in Transform.ChildList)
            child.Owner.PropagateActivity();
    }
}
