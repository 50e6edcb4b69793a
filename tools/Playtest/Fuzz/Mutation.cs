namespace Playtest.Fuzz;

/// <summary>One field of one source given one hostile value.</summary>
public sealed record Mutation(string Source, string Field, string Value)
{
    public override string ToString() => $"{Source} {Field} = {Value}";
}

/// <summary>One start of the game with some fields changed, played on to the next level.</summary>
/// <param name="Level">
/// The level file whose level is played; without one, that of the first level file that the case changes, else the level that
/// comes next.
/// </param>
public sealed record FuzzCase(int Id, IReadOnlyList<Mutation> Mutations, string? Level = null)
{
    public override string ToString() => Mutations.Count == 0
        ? $"case {Id}: {Level} as it ships"
        : $"case {Id}: {string.Join("; ", Mutations)}";
}

/// <summary>How a case went: no failure is a pass.</summary>
public sealed record CaseResult(int Id, string? Failure);
