namespace Playtest.Pilot;

/// <summary>How the pilot plays.</summary>
/// <param name="Style">What it steers for.</param>
/// <param name="Gate">The sign that it chooses at the first gate.</param>
/// <param name="TakesOffers">It makes for chests and rewarded stairs, which it otherwise keeps clear of.</param>
public sealed record PilotOptions(PilotStyle Style, GateChoice Gate, bool TakesOffers);

/// <summary>What the pilot steers for.</summary>
public enum PilotStyle
{
    /// <summary>The target sign, and the longest flight.</summary>
    Best,

    /// <summary>The other sign.</summary>
    Wrong,

    /// <summary>Nothing: it never touches the screen once the run has begun.</summary>
    Idle,
}

/// <summary>One of a level's two signs.</summary>
public enum GateChoice
{
    First,
    Second,
}
