namespace Engine.Input;

/// <summary>
/// Where a window or a script reports the mouse and keys. Reports wait here for the next frame, so that none is lost.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<(bool IsDown, Vector2 Position)> PointerEdges = [];
    private static readonly Queue<(bool IsDown, Key Key)> KeyEdges = [];
    private static readonly List<char> Characters = [];
    private static Vector2 position;
    private static float wheel;

    static InputFeed() => HostState.OnReset(() =>
    {
        PointerEdges.Clear();
        KeyEdges.Clear();
        Characters.Clear();
        (position, wheel) = (Vector2.Zero, 0);
    });

    /// <summary>Takes screen pixels from the bottom left.</summary>
    public static void MovePointer(Vector2 screenPoint) => position = screenPoint;

    /// <summary>Puts the finger down where the pointer was last moved to.</summary>
    public static void PressPointer() => PointerEdges.Enqueue((true, position));

    /// <summary>Lifts the finger where the pointer was last moved to.</summary>
    public static void ReleasePointer() => PointerEdges.Enqueue((false, position));

    /// <summary>Takes notches of the wheel; positive is away from the player.</summary>
    public static void Scroll(float notches) => wheel += notches;

    /// <summary>A repeated press of Backspace erases again; any other key goes down once.</summary>
    public static void PressKey(Key key)
    {
        KeyEdges.Enqueue((true, key));
        if (key == Key.Backspace)
            Characters.Add(Keyboard.Erase);
    }

    public static void ReleaseKey(Key key) => KeyEdges.Enqueue((false, key));

    /// <summary>Takes a character for the text field that has the focus.</summary>
    public static void Type(char character) => Characters.Add(character);

    /// <summary>
    /// The input step of a frame. It takes one press or release of the pointer, so that even the quickest tap lasts a frame.
    /// </summary>
    internal static void Deliver()
    {
        Keyboard.Advance(KeyEdges, Characters);
        var (isHeld, at) = PointerEdges.TryDequeue(out var edge) ? edge : (Pointer.IsHeld, position);
        Pointer.Advance(isHeld, at);
        TouchRouter.Route(wheel);
        wheel = 0;
    }
}
