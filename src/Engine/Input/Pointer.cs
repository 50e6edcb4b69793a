namespace Engine.Input;

/// <summary>The mouse and its left button in this frame, whatever it is over.</summary>
public static class Pointer
{
    static Pointer() => HostState.OnReset(() =>
        (Position, Delta, IsHeld, WentDown, WentUp) = (default, default, false, false, false));

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame; none in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsHeld { get; private set; }

    /// <summary>True in the first frame of a press.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>True in the first frame after a press.</summary>
    public static bool WentUp { get; private set; }

    internal static void Advance(bool isHeld, Vector2 position)
    {
        (WentDown, WentUp, IsHeld) = (isHeld && !IsHeld, !isHeld && IsHeld, isHeld);
        Delta = WentDown ? Vector2.Zero : position - Position;
        Position = position;
    }
}
