namespace Engine.Tweens;

/// <summary>Runs the tweens, oldest first, so that of two tweens on one value the later wins.</summary>
public static class Tweener
{
    private static readonly List<Tween> Running = [];
    private static readonly HashSet<Tween> Resting = [];

    static Tweener() => HostState.OnReset(() =>
    {
        Running.Clear();
        Resting.Clear();
    });

    /// <summary>The tweens and sequences that take time in a frame.</summary>
    public static int RunningCount => Running.Count(IsRunning);

    /// <summary>Makes room for this many at once; more are always possible.</summary>
    public static void Reserve(int count) => Running.EnsureCapacity(count);

    /// <summary>Kills every tween and sequence with this id or owner.</summary>
    public static void Kill(object idOrOwner, bool complete = false) =>
        KillWhere(tween => idOrOwner.Equals(tween.Id) || idOrOwner.Equals(tween.Owner), complete);

    /// <summary>Stops everything where it stands, but for the system layer's tweens and those marked to survive.</summary>
    public static void KillAll() => KillWhere(tween => !tween.SurvivesKillAll && !tween.IsOnSystemLayer, complete: false);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Wake(Tween tween)
    {
        if (Resting.Remove(tween))
            Running.Add(tween);
    }

    internal static void Update()
    {
        // What a callback starts now waits for the next update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (IsRunning(Running[i]))
                Advance(Running[i]);
        }

        foreach (var tween in Running)
        {
            if (tween is { IsActive: true, IsPaused: true, IsNested: false })
                Resting.Add(tween);
        }

        Running.RemoveAll(static tween => !IsRunning(tween));
    }

    private static bool IsRunning(Tween tween) => tween is { IsActive: true, IsPaused: false, IsNested: false };

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.IsOrphaned)
                tween.End();
            else
                tween.Advance();
        }
        catch (Exception exception)
        {
            tween.End();
            Log.Escaped(exception);
        }
    }

    private static void KillWhere(Func<Tween, bool> matches, bool complete)
    {
        foreach (var tween in Running.Concat(Resting).Where(tween => !tween.IsNested && matches(tween)).ToList())
            tween.Kill(complete);
        Resting.RemoveWhere(static tween => tween.IsDone || tween.IsOrphaned);
    }
}
