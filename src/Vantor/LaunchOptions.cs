using Engine.Desktop;

namespace Vantor;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where saves and logs are kept; the user's own folder unless given.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The size of the window; fitted to the monitor unless given.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>Whether the game behaves as if there were no network.</summary>
    public bool Offline { get; init; }

    /// <summary>A backend to use instead of the embedded one.</summary>
    public Uri? Server { get; init; }

    /// <summary>The deep link that the game is opened with.</summary>
    public string? Link { get; init; }

    /// <summary>Whether the developer tools are switched on.</summary>
    public bool Debug { get; init; }
}
