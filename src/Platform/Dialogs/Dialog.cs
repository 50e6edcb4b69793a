namespace Platform.Dialogs;

/// <summary>What a dialog is for.</summary>
public enum DialogKind
{
    Alert,

    /// <summary>Asks the player to agree to something before the game starts.</summary>
    Terms,

    /// <summary>Asks what may be done with the player's data.</summary>
    Privacy,

    /// <summary>A longer text that is read from the top.</summary>
    Page,
}

/// <summary>What a modal system dialog says and does. How it looks is up to the <see cref="IDialogLook" />.</summary>
/// <param name="title">Plain text.</param>
/// <param name="text">Rich text; a link in it opens in the page viewer.</param>
/// <param name="buttons">From the first choice to the last.</param>
public sealed class Dialog(string title, string text, IReadOnlyList<DialogButton> buttons)
{
    /// <summary>Raised when the dialog has gone, before the action of the button that closed it runs.</summary>
    public event Action? Closed;

    public string Title => title;

    public string Text => text;

    public IReadOnlyList<DialogButton> Buttons => buttons;

    public DialogKind Kind { get; init; }

    public IReadOnlyList<DialogSwitch> Switches { get; init; } = [];

    /// <summary>A row of stars to choose from, when the dialog asks for a rating.</summary>
    public DialogStars? Stars { get; init; }

    /// <summary>A number to set, when the dialog asks for one.</summary>
    public DialogNumber? Number { get; init; }

    public bool IsOpen => SystemDialogs.Open.Contains(this);

    /// <summary>The button that the back key presses; none in a dialog that must be answered.</summary>
    public DialogButton? CancelButton => buttons.FirstOrDefault(button => button.IsCancel);

    internal SceneObject? View { get; set; }

    /// <summary>Answers the dialog. A dialog that has already gone ignores it.</summary>
    public void Press(DialogButton button)
    {
        if (!IsOpen)
            return;

        if (!button.KeepsOpen)
            Close();
        button.OnPressed?.Invoke();
    }

    /// <inheritdoc cref="Press(DialogButton)" />
    public void Press(string label) => Press(buttons.First(button => button.Label == label));

    /// <summary>Takes the dialog away without an answer.</summary>
    public void Close()
    {
        if (SystemDialogs.Remove(this))
            Closed?.Invoke();
    }
}
