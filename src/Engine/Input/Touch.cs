/*
 * Turns one finger into pointer, drag and steering news, through Begin, then Move as often as
 * needed, then End. Begin fixes the pressed object, the draggable object and whether the finger
 * steers, and the later calls keep to that choice wherever the finger travels. A drag takes the
 * press away from any other object, which then gets no click.
 */
using Engine.UI;

namespace Engine.Input;

/// <summary>One finger from down to up: the objects that it presses and drags, and whether it steers.</summary>
internal sealed class Touch
{
    /// <summary>In canvas units.</summary>
    private const float DragThreshold = 16;

    private SceneObject? pressed;
    private SceneObject? draggable;
    private Vector2 start;
    private Vector2 position;
    private bool isDragging;
    private bool steers;

    public bool IsDown { get; private set; }

    public static bool Steers(Widget? hit) => hit is null || hit.GetComponent<PlaySurface>() is not null;

    /// <param name="presses">Whether the buttons under the finger hear it, and not only what can be dragged.</param>
    public void Begin(Vector2 at, Widget? hit, bool presses = true)
    {
        (IsDown, isDragging, start, position, steers) = (true, false, at, at, Steers(hit));
        pressed = presses ? Listeners.Nearest<IPointerListener>(hit) : null;
        draggable = Listeners.Nearest<IDragListener>(hit);
        TellPressed(new(at), static (listener, pointer) => listener.OnPointerDown(pointer));
        Steer(new Finger(at, Vector2.Zero, WentDown: true, WentUp: false));
    }

    public void Move(Vector2 at, Vector2 delta)
    {
        // Kept for Cancel, which ends the touch at the last known place.
        position = at;
        Drag(new PointerEvent(at, delta));
        Steer(new Finger(at, delta, WentDown: false, WentUp: false));
    }

    public void End(Vector2 at, Vector2 delta, bool mayClick = true)
    {
        var pointer = new PointerEvent(at, delta);
        // Decided before Release, because a listener that hears the finger go up may change what
        // lies under it. If nothing was pressed and nothing is hit, both sides are null and Tell
        // ignores the click.
        var clicks = mayClick && !isDragging && Listeners.Nearest<IPointerListener>(HitTest.At(at)) == pressed;
        // Cleared before any listener runs, so a Cancel from inside one does nothing.
        IsDown = false;
        Release(pointer);
        if (clicks)
            TellPressed(pointer, static (listener, click) => listener.OnPointerClick(click));

        if (isDragging)
            TellDragged(pointer, static (listener, drag) => listener.OnDragEnd(drag));

        Steer(new Finger(at, delta, WentDown: false, WentUp: true));
        pressed = draggable = null;
    }

    /// <summary>Lifts the finger where it is, if it is down, without a click.</summary>
    public void Cancel()
    {
        if (IsDown)
            End(position, Vector2.Zero, mayClick: false);
    }

    private void Drag(PointerEvent pointer)
    {
        // Measured straight from the start, not along the path: 10 units out and 10 back give 0.
        // Exactly 16 starts no drag.
        var distance = Vector2.Distance(Canvas.ScreenToCanvas(start), Canvas.ScreenToCanvas(pointer.Position));
        if (!isDragging && draggable is not null && distance > DragThreshold)
        {
            isDragging = true;
            // An object that is both pressed and draggable hears the finger go up in End. Another
            // one hears it here and is forgotten, so End cannot tell it again.
            if (pressed != draggable)
            {
                Release(pointer);
                pressed = null;
            }

            TellDragged(pointer, static (listener, drag) => listener.OnDragStart(drag));
        }

        if (isDragging)
            TellDragged(pointer, static (listener, drag) => listener.OnDrag(drag));
    }

    private void Release(PointerEvent pointer) =>
        TellPressed(pointer, static (listener, up) => listener.OnPointerUp(up));

    private void TellPressed(PointerEvent pointer, Action<IPointerListener, PointerEvent> tell) =>
        Listeners.Tell(pressed, pointer, tell);

    private void TellDragged(PointerEvent pointer, Action<IDragListener, PointerEvent> tell) =>
        Listeners.Tell(draggable, pointer, tell);

    private void Steer(Finger finger)
    {
        if (steers)
            Fingers.Report(finger);
    }
}
