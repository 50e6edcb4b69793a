namespace TamselGames.Vantor;

/// <summary>How two signs get on, whichever of them is the player's: first as friends, then in love.</summary>
public sealed record CompatibilityReport(
    ZodiacType targetZodiac, ZodiacType versusZodiac, IReadOnlyList<ContentProperty> contentProperties)
{
    public const int FriendshipLayer = 0;
    public const int LoveLayer = 1;

    public bool IsAbout(ZodiacType one, ZodiacType other) =>
        (targetZodiac, versusZodiac) == (one, other) || (targetZodiac, versusZodiac) == (other, one);
}

/// <summary>One layer of a report: its text, and the match from 0 to 100.</summary>
public sealed record ContentProperty(string content, int percentage);

/// <summary>The data asset of one pair of signs.</summary>
public sealed record CompatibilityReportScriptable(CompatibilityReport compatibilityReport);

/// <summary>The two tables from which the reports are imported.</summary>
public sealed record CompatibilityReportSettings(string? friendshipTextAsset, string? loveTextAsset);
