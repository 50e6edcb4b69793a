namespace Fenwright;

/// <summary>How the rate prompt shows on each platform.</summary>
public sealed record QuilletSettings
{
    public bool UseIOSReview { get; init; }
}
