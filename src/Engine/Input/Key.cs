namespace Engine.Input;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    // A text field that has the focus takes these for itself.
    A, F, Space, Left, Right,

    Enter, Escape, Backspace, F1,
}
