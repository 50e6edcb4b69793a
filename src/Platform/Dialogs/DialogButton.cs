namespace Platform.Dialogs;

/// <summary>One answer to a dialog.</summary>
public sealed record DialogButton(string Label, Action? OnPressed = null, ButtonRole Role = ButtonRole.Positive)
{
    /// <summary>The dialog stays after a press.</summary>
    public bool KeepsOpen { get; init; }

    /// <summary>It takes the dialog back without deciding anything, so the back key presses it.</summary>
    public bool IsCancel { get; init; }
}
