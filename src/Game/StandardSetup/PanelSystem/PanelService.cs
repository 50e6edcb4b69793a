namespace TamselGames.PanelSystem;

/// <summary>The registry of every live panel. It outlives the game scene, as the loading cover on its canvas has to.</summary>
public sealed class PanelService : PanelFactoryService<PanelService, BasePanel>
{
    public List<ITemplate<BasePanel>> panelPrefabs = [];

    private readonly List<IPanel> panels = [];

    public IReadOnlyList<ITemplate<BasePanel>> PanelPrefabs => panelPrefabs;

    /// <summary>In the order of their creation.</summary>
    public IReadOnlyList<IPanel> Panels => panels;

    protected override IEnumerable<ITemplate<BasePanel>> Templates => panelPrefabs;

    protected override string MissingTemplateError => "Panel prefab is missing!";

    public void Add(IPanel panel)
    {
        if (!panels.Contains(panel))
            panels.Add(panel);
    }

    public void Remove(IPanel panel) => panels.Remove(panel);

    /// <summary>Shows the newest live panel of that type.</summary>
    public void Show<T>(float? delay = null, float? duration = null) where T : BasePanel => Get<T>()?.Appear(delay, duration);
}
