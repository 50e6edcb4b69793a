namespace Platform.DebugPanel;

/// <summary>One line of the debug panel.</summary>
public abstract record DebugOption(string Name, string Category);

/// <summary>An option that does something when it is pressed.</summary>
public sealed record ActionOption(string Name, string Category, Action Run) : DebugOption(Name, Category);
