namespace Engine.UI;

/// <summary>A control whose content follows a drag, less readily past its ends, and can be flicked.</summary>
public abstract class DragControl : Control
{
    private const float OverscrollResistance = 0.35f;
    private const float VelocitySmoothing = 0.5f;
    private const float ShortestFrame = 0.001f;

    private protected bool IsDragged { get; set; }

    /// <summary>In units a second, with x towards the end of a row and y towards the end of a column.</summary>
    private protected Vector2 Velocity { get; set; }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsDragged = false;
    }

    /// <summary>How far the finger scrolls the content in this frame, in the directions of <see cref="Velocity" />.</summary>
    private protected Vector2 Follow(Vector2 fingerMove, bool isPastEnd)
    {
        var move = fingerMove * new Vector2(-1, 1) * (isPastEnd ? OverscrollResistance : 1);
        Velocity = Vector2.Lerp(Velocity, move / Math.Max(Time.UnscaledDelta, ShortestFrame), VelocitySmoothing);
        return move;
    }
}
