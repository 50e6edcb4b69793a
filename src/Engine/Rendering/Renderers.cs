/*
 * Keeps enabled renderers in one list and each one's index in its Slot, so that removal needs no
 * search.
 */
namespace Engine.Rendering;

/// <summary>The renderers that are enabled, in no particular order.</summary>
public static class Renderers
{
    private static readonly List<Renderer> All = [];

    static Renderers() => HostState.OnReset(() =>
    {
        All.Clear();
        Added = null;
    });

    public static event Action<Renderer>? Added;

    public static IReadOnlyList<Renderer> Enabled => All;

    internal static void Add(Renderer renderer)
    {
        renderer.Slot = All.Count;
        All.Add(renderer);
        Added?.Invoke(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;

        // The last renderer fills the gap: removing slot 1 of 4 moves slot 3 there.
        var last = All[^1];
        All[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        All.RemoveAt(All.Count - 1);
        // Comes last, as the removed renderer may itself be the last.
        renderer.Slot = -1;
    }
}
