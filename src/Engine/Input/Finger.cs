namespace Engine.Input;

/// <summary>A finger on the playfield in one frame. Its position and movement are in screen pixels.</summary>
public readonly record struct Finger(Vector2 Position, Vector2 Delta, bool WentDown, bool WentUp)
{
    /// <summary>The movement that steering works with.</summary>
    public Vector2 ScaledDelta => Delta / 2;
}
