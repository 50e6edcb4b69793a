namespace Fenwright;

/// <summary>The place for a rating window in the game's own style. It shows nothing, and no scene installs it.</summary>
public sealed class CustomAndroidRatingWindow : Component, IAlertAdapter
{
    public Action? OnDismiss { get; private set; }

    public void SetOnDismiss(Action onDismiss) => OnDismiss = onDismiss;

    public void Show(QuilletTextSettings texts) { }

    public void Dismiss() { }

    public void HandleEvent(string name, string value) { }
}
