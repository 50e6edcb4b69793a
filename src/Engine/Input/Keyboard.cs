using System.Runtime.InteropServices;

namespace Engine.Input;

/// <summary>The keys in this frame. While a text field has the focus, letters, arrows and the space bar go to it alone.</summary>
public static class Keyboard
{
    /// <summary>Stands in <see cref="Typed"/> for a press of Backspace.</summary>
    public const char Erase = '\b';

    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly List<char> Characters = [];

    static Keyboard() => HostState.OnReset(() =>
    {
        Held.Clear();
        Pressed.Clear();
        Characters.Clear();
        Focus = null;
    });

    /// <summary>The characters typed since the last frame, in order.</summary>
    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(Characters);

    internal static Component? Focus { get; set; }

    /// <summary>True in the one frame after a key is pressed.</summary>
    public static bool WentDown(Key key) => Pressed.Contains(key) && !IsTaken(key);

    /// <summary>Also true in the frame of a press that was released before the frame began.</summary>
    public static bool IsHeld(Key key) => (Held.Contains(key) || Pressed.Contains(key)) && !IsTaken(key);

    internal static void Advance(Queue<(bool IsDown, Key Key)> edges, List<char> typed)
    {
        Pressed.Clear();
        while (edges.TryDequeue(out var edge))
        {
            if (!edge.IsDown)
            {
                Held.Remove(edge.Key);
            }
            else if (Held.Add(edge.Key))
            {
                Pressed.Add(edge.Key);
            }
        }

        Characters.Clear();
        Characters.AddRange(typed);
        typed.Clear();
        BackKey.Advance(Focus is null && (Pressed.Contains(Key.Escape) || Pressed.Contains(Key.Backspace)));
    }

    private static bool IsTaken(Key key) => Focus is not null && key < Key.Enter;
}
