namespace Engine.UI;

/// <summary>A button that is on or off, and flips when it is tapped.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised when the player flips the toggle, not when code sets it.</summary>
    public event Action<bool>? Flipped;

    public bool IsOn { get; set; }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Flipped?.Invoke(IsOn);
        base.OnClicked();
    }
}
