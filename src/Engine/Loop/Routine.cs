namespace Engine;

/// <summary>Steps that a component takes across frames.</summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator<Wait>> calls = [];
    private readonly int deactivations;
    private Wait wait;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        deactivations = owner.Owner.Deactivations;
        hasEnded = !owner.Owner.IsActiveInHierarchy;
        calls.Push(steps);
    }

    /// <summary>It ran to its end, failed, was stopped or lost its object.</summary>
    public bool IsDone => hasEnded || Owner.IsDestroyed || Owner.Owner.Deactivations != deactivations;

    internal Component Owner { get; }

    /// <summary>Takes no further step. Stopping twice is harmless.</summary>
    public void Stop() => hasEnded = true;

    /// <summary>Takes the next steps if the wait is over; without a point, takes the first ones.</summary>
    internal void Resume(WaitPoint? point)
    {
        try
        {
            if (!IsDone && (point is null || wait.IsOver(point.Value)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Escaped(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop();
                hasEnded |= calls.Count == 0;
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> inner)
                calls.Push(inner);
            else if (wait.Subject is null || !wait.IsOver(WaitPoint.Update))
                return;
        }
    }
}

/// <summary>The routines under way, in the order of their start.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => HostState.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(WaitPoint point)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Application.IsAwake(Running[i].Owner))
                Running[i].Resume(point);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
