using Engine.UI;
using TamselGames.PanelSystem;

namespace TamselGames.PopupSystem;

/// <summary>A panel that is made on demand and shown over the game.</summary>
public interface IPopup : IPanel;

/// <summary>A popup is used once: it destroys itself after it has disappeared.</summary>
public abstract class BasePopup : BasePanel, IPopup
{
    private const float DestroyDelay = 0.1f;

    public Image? background;

    /// <summary>When there is one, a tap on it closes the popup.</summary>
    public Button? backgroundButton;

    protected override void Initialize() => backgroundButton?.Clicked += OnBackgroundTap;

    protected virtual void OnBackgroundTap() => Disappear();

    protected override void PostDisappear() => Owner.Destroy(DestroyDelay);
}
