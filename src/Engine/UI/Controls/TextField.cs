using Engine.Input;

namespace Engine.UI;

/// <summary>
/// One line of typed text. A tap gives it the keyboard; Enter or a tap elsewhere commits, and Escape takes the edit back.
/// </summary>
public sealed class TextField : Control
{
    private const string Caret = "|";

    private string beforeEdit = "";

    /// <summary>Raised with the text when an edit is committed.</summary>
    public event Action<string>? Committed;

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsEditing => Keyboard.Focus == this;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !IsEditing)
        {
            (Keyboard.Focus, beforeEdit) = (this, Text);
            Show();
        }
    }

    protected internal override void OnCreate()
    {
        Label.ReadsTags = false;
        Show();
    }

    protected internal override void OnUpdate()
    {
        if (!IsEditing)
            return;

        foreach (var character in Keyboard.Typed)
            Text = character == Keyboard.Erase ? Text[..Math.Max(Text.Length - 1, 0)] : Text + character;

        if (Keyboard.WentDown(Key.Escape))
        {
            Keyboard.Focus = null;
            Text = beforeEdit;
        }
        else if (Keyboard.WentDown(Key.Enter) || (Pointer.WentDown && !IsPressed) || !IsShown)
        {
            Commit();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing)
            Commit();
    }

    private void Commit()
    {
        Keyboard.Focus = null;
        Show();
        Committed?.Invoke(Text);
    }

    // The label is not there yet when an initialiser sets the text first.
    private void Show() => Label?.Text = IsEditing ? Text + Caret : Text;
}
