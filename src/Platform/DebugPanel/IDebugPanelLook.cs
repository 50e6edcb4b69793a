namespace Platform.DebugPanel;

/// <summary>Gives the debug panel its look.</summary>
public interface IDebugPanelLook
{
    /// <summary>Builds a root object that shows the categories and the options of the chosen one, and works them.</summary>
    SceneObject Build(OptionsPanel panel);
}
