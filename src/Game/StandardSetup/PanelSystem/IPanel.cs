using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>
/// An element of the interface that is shown and hidden with a transition. A delay or duration, in seconds, that is not given
/// leaves each extension its own.
/// </summary>
public interface IPanel
{
    bool IsInitialized { get; }

    /// <summary>True from the end of appearing to the end of disappearing.</summary>
    bool IsVisible { get; }

    bool IsAppearing { get; }
    bool IsDisappearing { get; }
    Canvas? Canvas { get; }
    CanvasGroup? CanvasGroup { get; }
    RectTransform RectTransform { get; }

    /// <summary>The panels that appear and disappear with this one.</summary>
    IReadOnlyList<IPanel> Panels { get; }

    /// <summary>What carries the visible transition.</summary>
    IReadOnlyList<IPanelExtension> Extensions { get; }

    Action? OnPreAppear { get; set; }
    Action? OnPostAppear { get; set; }
    Action? OnPreDisappear { get; set; }
    Action? OnPostDisappear { get; set; }

    void Appear();
    void Appear(float duration);
    void AppearDelayed(float delay);
    void Appear(float? delay, float? duration);
    void Disappear();
    void Disappear(float duration);
    void DisappearDelayed(float delay);
    void Disappear(float? delay, float? duration);
    void SetActive(bool isActive);
    void SetInteractable(bool isInteractable);
}
