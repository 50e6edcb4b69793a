namespace Engine;

/// <summary>Holds back create, enable and disable while a tree is put together, then raises them in priority order.</summary>
internal static class Lifecycle
{
    private static readonly Stack<List<Component>> SpareLists = [];
    private static List<Component> waiting = [];
    private static int depth;

    /// <summary>Lower priority first, then the order of making.</summary>
    public static readonly Comparison<Component> Order = static (a, b) =>
        a.Priority != b.Priority ? a.Priority.CompareTo(b.Priority) : a.InstanceId.CompareTo(b.InstanceId);

    public static Deferral Defer()
    {
        depth++;
        return default;
    }

    public static void Refresh(Component component)
    {
        if (depth > 0)
            waiting.Add(component);
        else
            component.Refresh();
    }

    private static void Release()
    {
        if (--depth > 0 || waiting.Count == 0)
            return;

        // The callbacks may build trees of their own, which gather in a fresh list.
        var due = waiting;
        waiting = SpareLists.TryPop(out var spare) ? spare : [];
        due.Sort(Order);
        foreach (var component in due)
            component.Refresh();
        due.Clear();
        SpareLists.Push(due);
    }

    public readonly struct Deferral : IDisposable
    {
        public void Dispose() => Release();
    }
}
