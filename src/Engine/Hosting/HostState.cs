namespace Engine;

/// <summary>The one place where process-wide state is reset, so that a process can start the game many times.</summary>
public static class HostState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call it once, from the static constructor of the class that holds the state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        lock (Resets)
        {
            // By index: a reset may be the first use of another class, which then registers its own.
            for (var i = 0; i < Resets.Count; i++)
                Resets[i]();
        }
    }
}
