/*
 * Show makes a popup from the first matching template and starts its appearance; with no match,
 * Create logs the error and nothing is shown. The live popups are filtered from PanelService's
 * registry, so no second list has to be kept in step.
 */
using TamselGames.PanelSystem;

namespace TamselGames.PopupSystem;

/// <summary>Makes popups on its canvas, a new one at every request.</summary>
public sealed class PopupService : PanelFactoryService<PopupService, BasePopup>
{
    public List<ITemplate<BasePopup>> popupPrefabs = [];

    public IReadOnlyList<ITemplate<BasePopup>> PopupPrefabs => popupPrefabs;

    public List<IPopup> Popups => [.. Live];

    protected override IEnumerable<ITemplate<BasePopup>> Templates => popupPrefabs;

    protected override string MissingTemplateError =>
        "Popup prefab can not be found on popupPrefabs List. Please add prefab to list on PopupService!";

    public void Show<T>(float? delay = null, float? duration = null) where T : BasePopup => Create<T>()?.Appear(delay, duration);

    /// <summary>
    /// Live is a fresh list, so a popup that leaves the registry meanwhile cannot disturb the loop.
    /// </summary>
    public void HideAll(float? delay = null, float? duration = null) => Live.ForEach(popup => popup.Disappear(delay, duration));
}
