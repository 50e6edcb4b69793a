namespace Content.Levels;

/// <summary>A few words for a newcomer, shown once as the runner reaches them.</summary>
public sealed record LessonPlan
{
    /// <summary>Words in a bubble over the track, which stays a while.</summary>
    public const string Bubble = "bubble";

    /// <summary>Words that pop, swing and go by themselves.</summary>
    public const string Pop = "pop";

    public static readonly IReadOnlyList<string> Kinds = [Bubble, Pop];

    /// <summary>From the start of the track.</summary>
    public required float Distance { get; init; }

    public required string Words { get; init; }

    /// <summary>How they come: one of <see cref="Kinds" />.</summary>
    public string Show { get; init; } = Bubble;

    /// <summary>How long a bubble stays; a pop goes by itself.</summary>
    public float Seconds { get; init; } = 3.5f;
}
