/*
 * Carries the limits for showing the rate prompt, fixed once built; the counts and the two delays
 * default to 0.
 */
namespace Fenwright;

/// <summary>What must hold before the rate prompt shows.</summary>
public sealed record QuilletConditions
{
    public bool RequireInternetConnection { get; init; } = true;
    public int MinSessionCount { get; init; }
    public int MinCustomEventsCount { get; init; }
    public int DelayAfterInstallInSeconds { get; init; }
    public int DelayAfterLaunchInSeconds { get; init; }
    /// <summary>
    /// The default comes to 79,200 seconds, or 22 hours.
    /// </summary>
    public int PostponeCooldownInSeconds { get; init; } = 22 * 60 * 60;
}
