namespace Platform.Dialogs;

/// <summary>An on/off choice that the dialog's owner reads when a button is pressed.</summary>
public sealed class DialogSwitch(string label, bool isOn = false)
{
    public string Label => label;

    public bool IsOn { get; set; } = isOn;
}
