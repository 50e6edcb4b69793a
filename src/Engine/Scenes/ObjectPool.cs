namespace Engine;

/// <summary>A component, on the root of a pooled copy, that hears when the copy is lent out and taken back.</summary>
public interface IPoolable
{
    void OnSpawn();

    void OnDespawn();
}

/// <summary>Lends out copies of templates and keeps the returned ones, switched off, for the next loan.</summary>
public static class ObjectPool
{
    private static readonly List<Entry> Entries = [];

    static ObjectPool() => HostState.OnReset(Entries.Clear);

    /// <summary>An active copy under <paramref name="parent" />, at the template's own local pose.</summary>
    public static T Spawn<T>(ITemplate<T> template, SceneElement? parent = null) where T : SceneElement
    {
        Entries.RemoveAll(static entry => entry.Copy.IsDestroyed);
        var loan = Entries.Find(entry => !entry.IsLent && entry.Template == template);
        if (loan is null)
            Entries.Add(loan = new Entry(template, template.Instantiate(parent)));
        else
            loan.Lend(parent);

        loan.Copy.GetComponents<IPoolable>().ForEach(static listener => listener.OnSpawn());
        return (T)loan.Copy;
    }

    /// <summary>Takes a copy back. An object that the pool did not lend is destroyed.</summary>
    public static void Despawn(SceneElement copy)
    {
        if (Entries.Find(entry => entry.Copy.Owner == copy.Owner) is { } known)
            known.TakeBack();
        else
            copy.Owner.Destroy();
    }

    /// <summary>Takes back everything that is lent out.</summary>
    public static void DespawnAll()
    {
        foreach (var entry in Entries.ToArray())
            entry.TakeBack();
    }

    private sealed class Entry(object template, SceneElement copy)
    {
        private readonly (Vector3, Quaternion, Vector3) authoredPose =
            (copy.Owner.Transform.LocalPosition, copy.Owner.Transform.LocalRotation, copy.Owner.Transform.LocalScale);

        public object Template => template;

        public SceneElement Copy => copy;

        public bool IsLent { get; private set; } = true;

        public void Lend(SceneElement? parent)
        {
            IsLent = true;
            var transform = copy.Owner.Transform;
            transform.SetParent(parent?.Owner.Transform, keepWorldPose: false);
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = authoredPose;
            copy.Owner.SetActive(true);
        }

        public void TakeBack()
        {
            if (!IsLent || !copy.IsAlive())
                return;

            IsLent = false;
            copy.GetComponents<IPoolable>().ForEach(static listener => listener.OnDespawn());
            copy.Owner.SetActive(false);
        }
    }
}
