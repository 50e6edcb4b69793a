using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>A service that looks after the live panels of one kind, and sits on the canvas that they are drawn on.</summary>
public abstract class BasePanelService<TService, TPanel> : StandardService<TService>
    where TService : BasePanelService<TService, TPanel>
    where TPanel : BasePanel
{
    /// <summary>The canvas on the service's object; without one, the panel service's.</summary>
    public Canvas Canvas
    {
        get => field ??= this is PanelService
            ? RequireComponent<Canvas>()
            : GetComponent<Canvas>() ?? Tamsel.Require<PanelService>().Canvas;
        set;
    }

    /// <summary>A new list of the live panels of this kind, visible or not, oldest first.</summary>
    protected List<TPanel> Live => [.. (Tamsel.GetService<PanelService>()?.Panels ?? []).OfType<TPanel>()];

    /// <summary>The newest live panel of that type.</summary>
    public T? Get<T>() where T : TPanel => Live.OfType<T>().LastOrDefault();

    public bool IsVisible<T>() where T : TPanel => Get<T>() is { IsVisible: true };

    public bool IsAnyVisible() => Live.Exists(panel => panel.IsVisible);

    public virtual void Hide<T>(float? delay = null, float? duration = null) where T : TPanel =>
        Get<T>()?.Disappear(delay, duration);
}
