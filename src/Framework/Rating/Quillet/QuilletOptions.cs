namespace Fenwright;

/// <summary>What must hold before the rate prompt shows.</summary>
public sealed record QuilletConditions
{
    public bool RequireInternetConnection { get; init; } = true;
    public int MinSessionCount { get; init; }
    public int MinCustomEventsCount { get; init; }
    public int DelayAfterInstallInSeconds { get; init; }
    public int DelayAfterLaunchInSeconds { get; init; }
    public int PostponeCooldownInSeconds { get; init; } = 22 * 60 * 60;
}

/// <summary>How the rate prompt shows on each platform.</summary>
public sealed record QuilletSettings
{
    public bool UseIOSReview { get; init; }
}

/// <summary>The wording of the fallback alert. Without a reject title it has no reject button.</summary>
public sealed record QuilletTextSettings(
    string Title, string Message, string RateButtonTitle, string PostponeButtonTitle, string? RejectButtonTitle);
