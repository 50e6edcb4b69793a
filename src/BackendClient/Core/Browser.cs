using Platform.Browser;

namespace Orlet;

/// <summary>The in-app browser.</summary>
public static class Browser
{
    public enum State
    {
        Shown,
        Hidden,
    }

    /// <summary>
    /// Reports <see cref="State.Shown"/> and later <see cref="State.Hidden"/>; nothing for an address that is refused.
    /// </summary>
    public static void Open(string url, Action<State> onStateChanged)
    {
        if (Links.OpenInApp(url, onClosed: () => EventQueue.Post(() => onStateChanged(State.Hidden))))
            EventQueue.Post(() => onStateChanged(State.Shown));
    }
}
