namespace Engine;

/// <summary>An object's place in the tree and in space: x right, y up, z forward, angles in degrees.</summary>
public class Transform : SceneElement
{
    private SceneObject owner = null!;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isStale = true;

    /// <summary>
    /// Raised when the world pose goes out of date, and not again until <see cref="WorldMatrix" /> has been read.
    /// Listeners only take note; it lets what stands still cost nothing.
    /// </summary>
    public event Action? Moved;

    /// <inheritdoc />
    public sealed override SceneObject Owner => owner;

    /// <inheritdoc />
    public sealed override bool IsDestroyed => owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? owner.Scene.RootList.IndexOf(owner);
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>In the parent's space.</summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>In the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>In the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The rotation in the world, as <see cref="Rotations.ToEuler" /> gives it.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a turned object lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    /// <summary>From local space to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isStale = false;
            }

            return worldMatrix;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>A local point in the world.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in local space; the origin when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>A local direction in the world; scale plays no part.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns by these angles about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    /// <summary>Points the forward axis at a world point.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>True also for <paramref name="ancestor" /> itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The first descendant with that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.owner.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Moves the object, as the last child, under another one or to its scene's root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || owner.IsDying)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{owner.Name}' cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        owner.JoinScene(parent?.owner.Scene ?? owner.Scene);
        Attach(owner, parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }

        owner.RefreshActivity();
    }

    internal void Attach(SceneObject sceneObject, Transform? parent)
    {
        (owner, Parent) = (sceneObject, parent);
        if (parent is null)
            owner.Scene.RootList.Add(owner);
        else
            parent.ChildList.Add(this);
        Invalidate();
        OnAttached();
    }

    internal void Detach()
    {
        if (Parent is null)
            owner.Scene.RootList.Remove(owner);
        else
            Parent.ChildList.Remove(this);
    }

    /// <summary>Marks this world pose and those below it as out of date.</summary>
    protected void Invalidate()
    {
        // A pose is only ever refreshed after its parent's, so everything under a stale one is stale already.
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.Invalidate();
    }

    /// <summary>The transform has been given its first parent or another one.</summary>
    private protected virtual void OnAttached() { }

    private void Change<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }
}
