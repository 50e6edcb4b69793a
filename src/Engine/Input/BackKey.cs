namespace Engine.Input;

/// <summary>
/// A phone's back key, for which Escape and Backspace stand. A text field that has the keyboard keeps both for itself. Each
/// press is taken once, by the frontmost screen that answers it, so that what lies behind does not act on it as well.
/// </summary>
public static class BackKey
{
    private static bool isWaiting;

    static BackKey() => HostState.OnReset(() => isWaiting = false);

    /// <summary>True in the frame after the key went down, until something takes it.</summary>
    public static bool IsWaiting => isWaiting;

    /// <summary>Takes the press, if there is one waiting, so that nothing else hears it.</summary>
    public static bool Take()
    {
        var wasWaiting = isWaiting;
        isWaiting = false;
        return wasWaiting;
    }

    /// <summary>
    /// Taps a control as a finger would, so that it sounds and acts as a tap does. False, and nothing happens, where a finger
    /// could not reach it: while it is hidden, shrunk away, covered or off the screen.
    /// </summary>
    public static bool Press(SceneObject? control)
    {
        if (!control.IsAlive() || ScreenProbe.TouchPoint(control) is not { } point)
            return false;

        var pointer = new PointerEvent(point);
        Listeners.Tell<IPointerListener, PointerEvent>(control, pointer, static (listener, at) => listener.OnPointerDown(at));
        Listeners.Tell<IPointerListener, PointerEvent>(control, pointer, static (listener, at) => listener.OnPointerUp(at));
        Listeners.Tell<IPointerListener, PointerEvent>(control, pointer, static (listener, at) => listener.OnPointerClick(at));
        return true;
    }

    internal static void Advance(bool wentDown) => isWaiting = wentDown;
}
