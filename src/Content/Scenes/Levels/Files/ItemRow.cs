namespace Content.Levels;

/// <summary>One or more items in a line: the fields of the creator that places them.</summary>
public sealed record ItemRow
{
    private const float UsualSpacing = 4;

    public required string Template { get; init; }

    /// <summary>A second template that takes every other place, beginning with the first.</summary>
    public string? Alternating { get; init; }

    /// <summary>Of the first item, from the start of its section.</summary>
    public required float Distance { get; init; }

    public int Count { get; init; } = 1;
    public float Spacing { get; init; } = UsualSpacing;
    public float OffsetX { get; init; }
    public float OffsetY { get; init; }

    /// <summary>The sideways offset of the last item, which makes a row along the track a diagonal.</summary>
    public float? EndX { get; init; }

    /// <summary>The row runs across the track, from <see cref="OffsetX" /> to the right.</summary>
    public bool Horizontal { get; init; }

    /// <summary>The far end of a mascot's patrol.</summary>
    public float? PatrolX { get; init; }

    public float? Speed { get; init; }

    /// <summary>The sideways offset of the last item.</summary>
    public float LastX() => Horizontal ? OffsetX + Spacing * (Count - 1) : EndX ?? OffsetX;

    /// <summary>The distance of the last item.</summary>
    public float LastDistance() => Horizontal ? Distance : Distance + Spacing * (Count - 1);
}
