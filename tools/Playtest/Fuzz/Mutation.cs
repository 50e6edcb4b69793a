namespace Playtest.Fuzz;

/// <summary>One field of one source given one hostile value.</summary>
public sealed record Mutation(string Source, string Field, string Value)
{
    public override string ToString() => $"{Source} {Field} = {Value}";
}

/// <summary>One start of the game with some fields changed, played on to the next level.</summary>
public sealed record FuzzCase(int Id, IReadOnlyList<Mutation> Mutations)
{
    public override string ToString() => $"case {Id}: {string.Join("; ", Mutations)}";
}

/// <summary>How a case went: no failure is a pass.</summary>
public sealed record CaseResult(int Id, string? Failure);
