namespace Engine;

/// <summary>Carries out destruction, at once or at the end of the frame in which it falls due.</summary>
internal static class Destruction
{
    private static readonly List<(SceneElement Element, double Due)> Scheduled = [];

    static Destruction() => HostState.OnReset(Scheduled.Clear);

    public static void Schedule(SceneElement element, float delay) => Scheduled.Add((element, Time.Now + delay));

    public static void RunDue()
    {
        var kept = 0;
        for (var i = 0; i < Scheduled.Count; i++)
        {
            var (element, due) = Scheduled[i];
            if (element.IsDestroyed)
                continue;

            if (due > Time.Now)
                Scheduled[kept++] = Scheduled[i];
            else if (element is Component component)
                component.DestroyNow();
            else
                element.Owner.DestroyNow();
        }

        Scheduled.RemoveRange(kept, Scheduled.Count - kept);
    }

    /// <summary>Every component of the trees is disabled before the first is destroyed, and all are alive until the last is.</summary>
    public static void DestroyNow(IEnumerable<SceneObject> trees)
    {
        var doomed = trees.Where(tree => !tree.IsDying).ToList();
        List<Component> components = [];
        foreach (var tree in doomed)
            tree.BeginDying(components);

        foreach (var component in components)
            component.BeginDying();
        foreach (var component in components)
            component.Die();

        foreach (var tree in doomed)
        {
            tree.Transform.Detach();
            tree.MarkDestroyed();
        }
    }
}
