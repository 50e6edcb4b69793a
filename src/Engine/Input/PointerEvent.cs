using Engine.UI;

namespace Engine.Input;

/// <summary>Where the pointer is and how far it moved since the last frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    /// <summary>The movement in a rectangle's own units.</summary>
    public Vector2 DeltaIn(RectTransform rect) => rect.ScreenToLocal(Position) - rect.ScreenToLocal(Position - Delta);
}
