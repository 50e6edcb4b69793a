using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>One visible effect of a panel's transitions. The panel waits until all of its extensions have come to rest.</summary>
public interface IPanelExtension
{
    IPanel? Panel { get; }
    CanvasGroup? CanvasGroup { get; }
    RectTransform RectTransform { get; }

    /// <summary>The id of the extension's tweens.</summary>
    int InstanceID { get; }

    bool IsInitialized { get; }
    bool IsAppearing { get; }
    bool IsDisappearing { get; }
    float AppearDuration { get; }
    float DisappearDuration { get; }
    float AppearDelay { get; }
    float DisappearDelay { get; }

    /// <summary>Binds the extension to a panel, by default the nearest above it, and sets its first look.</summary>
    void Initialize(IPanel? iPanel);

    void Appear(float? delay, float? duration);

    void Disappear(float? delay, float? duration);
}
