using Engine.Input;

namespace Platform.DebugPanel;

/// <summary>
/// The debug panel in the system layer: F1 opens and closes it, and it shows one category at a time. The game runs on meanwhile.
/// </summary>
public sealed class OptionsPanel : Component, IDebugPanel
{
    public const Key ToggleKey = Key.F1;

    /// <summary>Most values change without notice, so an open panel also reads them again this often.</summary>
    private const float RefreshSeconds = 0.25f;

    private readonly List<OptionContainer> containers = [];
    private SceneObject? view;
    private bool isViewStale;
    private double nextRefresh;

    private OptionsPanel()
    {
    }

    /// <summary>Raised while the panel is open, whenever its values should be read again.</summary>
    public event Action? Refreshing;

    public bool IsOpen
    {
        get;
        set => (field, isViewStale) = (value, true);
    }

    public IEnumerable<DebugOption> Options => containers.SelectMany(container => container.Options);

    public IReadOnlyList<string> Categories => [.. Options.Select(option => option.Category).Distinct()];

    /// <summary>The category on show; the first when the chosen one has gone.</summary>
    public string? Category
    {
        get => Categories.Contains(field) ? field : Options.FirstOrDefault()?.Category;
        set => (field, isViewStale) = (value, true);
    }

    /// <summary>The options of the category on show. One that several objects offer is listed once.</summary>
    public IEnumerable<DebugOption> Page =>
        Options.ToLookup(option => option.Category)[Category ?? ""].DistinctBy(option => option.Name);

    /// <summary>Makes the panel, closed, and provides it as the <see cref="IDebugPanel" />.</summary>
    public static OptionsPanel Provide(params object[] optionObjects)
    {
        var panel = SystemLayer.Add(new OptionsPanel());
        Facilities.Provide<IDebugPanel>(panel);
        foreach (var source in optionObjects)
            panel.Add(OptionContainer.Of(source));
        return panel;
    }

    public void Add(OptionContainer container)
    {
        containers.Add(container);
        container.OptionAdded += MarkViewStale;
        container.ValueChanged += RefreshSoon;
        MarkViewStale();
    }

    public void Remove(OptionContainer container)
    {
        containers.Remove(container);
        container.OptionAdded -= MarkViewStale;
        container.ValueChanged -= RefreshSoon;
        MarkViewStale();
    }

    /// <summary>Has the values read again in the next update.</summary>
    public void RefreshSoon() => nextRefresh = 0;

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(ToggleKey))
            IsOpen = !IsOpen;

        if (isViewStale)
            ReplaceView();

        if (IsOpen && Time.UnscaledNow >= nextRefresh)
        {
            nextRefresh = Time.UnscaledNow + RefreshSeconds;
            Refreshing?.Invoke();
        }
    }

    private void MarkViewStale() => isViewStale = true;

    private void ReplaceView()
    {
        isViewStale = false;
        view.OrNull()?.DestroyNow();
        view = IsOpen ? SystemLayer.Dress<IDebugPanelLook>(look => look.Build(this)) : null;
        RefreshSoon();
    }
}
