namespace Engine.Input;

/// <summary>
/// A component that hears drags which start on its object or below it, and the wheel while the pointer is there.
/// </summary>
public interface IDragListener
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    /// <summary>Called every frame of the drag, also when the finger rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }

    void OnWheel(float notches)
    {
    }
}
