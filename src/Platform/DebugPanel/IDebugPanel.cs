namespace Platform.DebugPanel;

/// <summary>The testers' panel of options. It is provided only while the developer tools are on.</summary>
public interface IDebugPanel
{
    /// <summary>Lists the container's options, also those that it gets later, until it is removed.</summary>
    void Add(OptionContainer container);

    void Remove(OptionContainer container);
}
