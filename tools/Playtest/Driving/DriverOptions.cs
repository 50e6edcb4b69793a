using Playtest.Pilot;
using Vantor;

namespace Playtest.Driving;

/// <summary>What the player does with a rewarded offer.</summary>
public enum AdChoice
{
    Refuse,
    Watch,
}

/// <summary>How the game is launched, and what kind of player plays it.</summary>
public sealed record DriverOptions
{
    /// <summary>Without a data folder, a temporary one is used.</summary>
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Give two launches the same clock to let the second follow the first in time.</summary>
    public VirtualClock? Clock { get; init; }

    public int Seed { get; init; }

    /// <summary>A level number to save before the start.</summary>
    public int? FromLevel { get; init; }

    public PilotStyle Style { get; init; }

    public GateChoice Gate { get; init; }

    public AdChoice Ads { get; init; }

    /// <summary>Runs when the host is up and the game is not: the moment to open a window, or to listen to the log.</summary>
    public Action? BeforeLaunch { get; init; }
}
