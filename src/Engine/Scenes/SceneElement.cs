using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What objects, transforms and components have in common: a place in the tree to search from.</summary>
public abstract class SceneElement
{
    private static int lastInstanceId;

    /// <summary>The object that this is, or belongs to.</summary>
    public abstract SceneObject Owner { get; }

    /// <summary>Unique within the process.</summary>
    public int InstanceId { get; } = ++lastInstanceId;

    /// <summary>True once the destruction has taken effect.</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>The first component of that type on the same object.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <inheritdoc cref="GetComponent{T}" />
    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) is not null;

    /// <summary>A component that the object cannot work without; its absence is an authoring error.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Owner.Name}' has no {typeof(T).Name}.");

    /// <summary>Every component of that type on the same object.</summary>
    public List<T> GetComponents<T>() where T : class => [.. Owner.ComponentList.OfType<T>()];

    /// <summary>Depth first, starting with the object itself; descendants that are switched off are skipped.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Owner.Transform.ChildList)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A component at or below the object that it cannot work without; its absence is an authoring error.</summary>
    public T RequireInChildren<T>() where T : class =>
        GetComponentInChildren<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} under '{Owner.Name}'.");

    /// <inheritdoc cref="GetComponentInChildren{T}" />
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest component of that type on the object itself or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Owner.Transform.Parent?.GetComponentInParent<T>();

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Owner.Transform.ChildList)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}

/// <summary>Liveness of references that may be empty.</summary>
public static class SceneElementExtensions
{
    /// <summary>The reference is set and what it points at has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>The element, or none once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element.IsAlive() ? element : null;
}
