using TamselGames.Vantor;

namespace Playtest.Driving;

/// <summary>How one level went.</summary>
public sealed record LevelReport
{
    public const string Won = "won";
    public const string Failed = "failed";

    /// <summary>From 0.</summary>
    public int Number { get; init; }

    public required string Id { get; init; }

    public bool Daily { get; init; }

    public ZodiacType Target { get; init; }

    /// <summary>At the end gate.</summary>
    public float Meter { get; init; }

    /// <summary>At the end gate.</summary>
    public int Stage { get; init; }

    public string Result { get; init; } = Failed;

    public int Gems { get; init; }

    /// <summary>1 without a landing.</summary>
    public int Multiplier { get; init; } = 1;

    /// <summary>The saved gems after the level.</summary>
    public double Wallet { get; init; }

    /// <summary>Game time from the start to the end gate.</summary>
    public double Seconds { get; init; }
}
