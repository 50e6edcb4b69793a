using Engine.UI;

namespace Engine.Input;

/// <summary>Turns the mouse, or else the steering keys, into the one finger that the game knows.</summary>
internal static class TouchRouter
{
    // In screen widths a second. An arrow key starts slowly, so that a short press makes a small step.
    private const float FirstKeySpeed = 0.45f;
    private const float TopKeySpeed = 1.05f;
    private const float KeyRampSeconds = 0.15f;

    // A held arrow turns a carousel on by a card at this pace, once the first card has had time to settle.
    private const float FirstTurnSeconds = 0.45f;
    private const float TurnSeconds = 0.3f;

    private static Touch mouse = new();
    private static Touch keys = new();
    private static Touch system = new();
    private static float arrowSeconds;
    private static Vector2 keysAt;
    private static Carousel? turned;
    private static float nextTurnAt;

    static TouchRouter() =>
        HostState.OnReset(() => (mouse, keys, system, arrowSeconds, keysAt, turned) = (new(), new(), new(), 0, Vector2.Zero, null));

    /// <summary>
    /// The keys touch the middle of the screen, where the home screen has its play surface and a popup its body.
    /// </summary>
    private static Vector2 KeyPosition => Screen.Size / 2;

    public static void Route(float wheel)
    {
        Follow(system);

        // A paused game hears nothing: a finger that it held is lifted in its first frame after the pause.
        if (!Application.IsPaused)
        {
            Follow(mouse);
            RouteKeys();
        }

        if (Pointer.WentDown)
            Press();

        if (wheel != 0)
        {
            var scrollable = Listeners.Nearest<IDragListener>(HitTest.At(Pointer.Position));
            Listeners.Tell<IDragListener, float>(scrollable, wheel, static (listener, notches) => listener.OnWheel(notches));
        }
    }

    private static void Press()
    {
        var hit = HitTest.At(Pointer.Position);
        if (hit is not null && hit.Owner.Scene == Scenes.System)
        {
            system.Begin(Pointer.Position, hit);
        }
        else if (!Application.IsPaused)
        {
            keys.Cancel();
            mouse.Begin(Pointer.Position, hit);
        }
    }

    private static void Follow(Touch touch)
    {
        if (!touch.IsDown)
            return;

        if (Pointer.WentUp)
        {
            touch.End(Pointer.Position, Pointer.Delta);
        }
        else if (Pointer.IsHeld && !Pointer.WentDown)
        {
            touch.Move(Pointer.Position, Pointer.Delta);
        }
        else
        {
            touch.Cancel();
        }
    }

    private static void RouteKeys()
    {
        var (left, right) = (Keyboard.IsHeld(Key.Left), Keyboard.IsHeld(Key.Right));
        var isHeld = left || right || Keyboard.IsHeld(Key.Space);
        var direction = (right ? 1 : 0) - (left ? 1 : 0);

        // A stall counts for as little here as it does in the run, or it would throw the runner across the track.
        var seconds = Math.Min(Time.UnscaledDelta, Time.LongestFrame);
        arrowSeconds = direction == 0 ? 0 : arrowSeconds + seconds;
        if (TurnsCarousel(direction))
            return;

        if (isHeld && !keys.IsDown && !mouse.IsDown)
            PressKeys();

        // The keys' finger travels as a real one would, within the screen, so what it touches can be dragged.
        if (keys.IsDown && isHeld)
        {
            var speed = float.Lerp(FirstKeySpeed, TopKeySpeed, Math.Min(1, arrowSeconds / KeyRampSeconds));
            var delta = new Vector2(direction * speed * Screen.Width * seconds, 0);
            keysAt = Vector2.Clamp(keysAt + delta, Vector2.Zero, Screen.Size);
            keys.Move(keysAt, delta);
        }
        else if (keys.IsDown)
        {
            keys.End(keysAt, Vector2.Zero);
        }
    }

    /// <summary>
    /// An arrow turns the carousel under the keys' finger by one card its way, and on card by card while it is held: a short
    /// drag would only spring back, and a drag to the left brings the card on the right.
    /// </summary>
    private static bool TurnsCarousel(int direction)
    {
        var isFresh = Keyboard.WentDown(Key.Left) || Keyboard.WentDown(Key.Right);
        if (direction == 0 || mouse.IsDown || (isFresh && !keys.IsDown))
            turned = null;

        if (direction != 0 && isFresh && !keys.IsDown && !mouse.IsDown)
            (turned, nextTurnAt) = (Listeners.Nearest<IDragListener>(HitTest.At(KeyPosition))?.GetComponent<Carousel>(), 0);

        if (!turned.IsAlive() || !turned.Enabled || !turned.Owner.IsActiveInHierarchy)
            return false;

        if (arrowSeconds >= nextTurnAt)
        {
            turned.Browse(direction);
            nextTurnAt = arrowSeconds + (nextTurnAt == 0 ? FirstTurnSeconds : TurnSeconds);
        }

        return true;
    }

    /// <summary>
    /// A key that is held as a popup closes starts to steer, but only a fresh press starts a level. On a popup a fresh press
    /// drags what can be dragged there, and presses no button.
    /// </summary>
    private static void PressKeys()
    {
        var hit = HitTest.At(KeyPosition);
        var isFresh = Keyboard.WentDown(Key.Left) || Keyboard.WentDown(Key.Right) || Keyboard.WentDown(Key.Space);
        keysAt = KeyPosition;
        if (hit is null || (isFresh && Touch.Steers(hit)))
            keys.Begin(KeyPosition, hit);
        else if (isFresh && Listeners.Nearest<IDragListener>(hit) is not null)
            keys.Begin(KeyPosition, hit, presses: false);
    }
}
