using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>
/// The base of menus, popups, feedbacks and tutorials. It starts hidden and is known to the panel service for as long as it
/// lives. Hiding switches only its canvas off: the object stays active.
/// </summary>
public abstract partial class BasePanel : Component, IPanel
{
    /// <summary>The child panels.</summary>
    public List<BasePanel> panels = [];

    /// <summary>Extensions on other objects; those on the panel's own object are found by themselves.</summary>
    public List<BasePanelExtension> extensions = [];

    public bool centerOnCamera;

    /// <summary>
    /// The panel's back or close buttons, of which the back key taps the first that a finger could reach. Empty where the
    /// panel offers no way back, as a screen that must be answered does.
    /// </summary>
    public List<Button> backButtons = [];

    public bool IsInitialized { get; private set; }
    public Canvas? Canvas { get; private set; }
    public CanvasGroup? CanvasGroup { get; private set; }
    public RectTransform RectTransform => (RectTransform)Transform;
    public IReadOnlyList<IPanel> Panels { get; private set; } = [];
    public IReadOnlyList<IPanelExtension> Extensions { get; private set; } = [];

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    public void SetInteractable(bool isInteractable) => CanvasGroup?.Interactable = isInteractable;

    public void SetCanvasState(bool isEnabled) => Canvas?.Enabled = isEnabled;

    public void SetBlocksRaycasts(bool blocksRaycasts) => CanvasGroup?.CatchesTouches = blocksRaycasts;

    /// <summary>Makes the panel the last of its siblings, which draws it above them.</summary>
    public void BringToFront() => Transform.SiblingIndex = int.MaxValue;

    public void InternalInitialize()
    {
        if (IsInitialized)
            return;

        (Canvas, CanvasGroup) = (GetComponent<Canvas>(), GetComponent<CanvasGroup>());
        Panels = [.. panels];
        Extensions = [.. GetComponents<IPanelExtension>(), .. extensions];
        foreach (var extension in Extensions)
            extension.Initialize(this);
        if (centerOnCamera)
            RectTransform.AnchoredPosition = Vector2.Zero;

        Initialize();
        IsInitialized = true;
    }

    protected virtual void Initialize()
    {
    }

    protected override void OnCreate()
    {
        InternalInitialize();
        Tamsel.GetService<PanelService>()?.Add(this);
    }

    protected override void OnDestroy() => Tamsel.FindRegistered<PanelService>()?.Remove(this);
}
