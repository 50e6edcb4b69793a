namespace Engine.Input;

/// <summary>
/// A component that hears touches on its object, or on objects below it that have no listener of their own. The order is down,
/// up, click; there is no click when the finger left the object or began a drag.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    void OnPointerClick(PointerEvent pointer)
    {
    }
}
