namespace Platform.Dialogs;

/// <summary>How strongly a button invites a press.</summary>
public enum ButtonRole
{
    Positive,
    Neutral,
    Negative,

    /// <summary>One of several answers of which none may look more inviting than another.</summary>
    Even,
}

/// <summary>One answer to a dialog.</summary>
public sealed record DialogButton(string Label, Action? OnPressed = null, ButtonRole Role = ButtonRole.Positive)
{
    /// <summary>The dialog stays after a press.</summary>
    public bool KeepsOpen { get; init; }
}

/// <summary>An on/off choice that the dialog's owner reads when a button is pressed.</summary>
public sealed class DialogSwitch(string label, bool isOn = false)
{
    public string Label => label;

    public bool IsOn { get; set; } = isOn;
}

/// <summary>A rating from one star to <see cref="Most" />; 0 while none is chosen.</summary>
public sealed class DialogStars
{
    public const int Most = 5;

    public int Chosen { get; set => field = Math.Clamp(value, 0, Most); }
}

/// <summary>A whole number from 1 to <see cref="Most" />; 0 while none is chosen.</summary>
public sealed class DialogNumber(int most)
{
    public int Most => most;

    public int Chosen { get; set => field = Math.Clamp(value, 1, most); }
}
