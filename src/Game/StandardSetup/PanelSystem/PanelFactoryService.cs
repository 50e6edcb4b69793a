using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>A panel service that also makes its panels, from templates.</summary>
public abstract class PanelFactoryService<TService, TPanel> : BasePanelService<TService, TPanel>
    where TService : PanelFactoryService<TService, TPanel>
    where TPanel : BasePanel
{
    /// <summary>
    /// A template is found by the type that it was declared with, as in <c>Template.Of&lt;SettingsPopup&gt;</c>.
    /// </summary>
    protected abstract IEnumerable<ITemplate<TPanel>> Templates { get; }

    /// <summary>The error that is logged when a template is missing.</summary>
    protected abstract string MissingTemplateError { get; }

    /// <summary>Makes a new panel above the others on the canvas, not yet shown; none when there is no template for it.</summary>
    public T? Create<T>(Canvas? canvas = null, ITemplate<T>? template = null) where T : TPanel
    {
        template ??= Templates.OfType<ITemplate<T>>().FirstOrDefault();
        if (template is null)
            Log.Error(MissingTemplateError);

        var panel = template?.Instantiate(canvas ?? Canvas);
        panel?.BringToFront();
        return panel;
    }

    /// <inheritdoc cref="Create{T}(Canvas, ITemplate{T})"/>
    public T? Create<T>(ITemplate<T> template) where T : TPanel => Create(null, template);
}
