using Playtest.Commands;

namespace Playtest.Fuzz;

/// <summary>
/// Makes the cases: every field with every hostile value, or a seed's draw, some of which change several fields; and, after
/// them, a case for each level file that plays it as it ships.
/// </summary>
internal static class CaseDraw
{
    private const int MostFieldsAtOnce = 4;

    public static List<FuzzCase> Every(IReadOnlyList<Source> sources) => WithLevelsAsShipped(sources,
    [
        .. sources.SelectMany(source => source.Fields.SelectMany(field =>
                source.ValuesOf(field).Select(value => new Mutation(source.Name, field, value))))
            .Select((mutation, id) => new FuzzCase(id, [mutation])),
    ]);

    /// <summary>
    /// Each source is as likely as any other, however many fields it has, and the level files count as one. One case in four
    /// changes several fields.
    /// </summary>
    public static List<FuzzCase> Some(IReadOnlyList<Source> sources, int seed, int count)
    {
        var dice = new Rng(seed);
        var groups = sources.GroupBy(source => source.Group)
            .Select(group => group.SelectMany(source => source.Fields.Select(field => (Source: source, Field: field))).ToList())
            .ToList();
        return WithLevelsAsShipped(sources,
            [.. Enumerable.Range(0, count).Select(id => new FuzzCase(id, [.. Enumerable.Range(0, Size()).Select(_ => Draw())]))]);

        int Size() => dice.Range(0, 4) == 0 ? dice.Range(2, MostFieldsAtOnce + 1) : 1;

        Mutation Draw()
        {
            var group = groups[dice.Range(0, groups.Count)];
            var (source, field) = group[dice.Range(0, group.Count)];
            var values = source.ValuesOf(field).ToList();
            return new(source.Name, field, values[dice.Range(0, values.Count)]);
        }
    }

    /// <summary>The case whose changes are written as <see cref="FuzzCase.ToString" /> writes them.</summary>
    /// <exception cref="CheckFailedException">A change names no source, field or value that can be fuzzed.</exception>
    public static FuzzCase Parse(int id, string changes, IReadOnlyList<Source> sources) =>
        new(id, [.. changes.Split("; ").Select(change =>
        {
            var equals = change.LastIndexOf(" = ", StringComparison.Ordinal);
            var step = change.IndexOf(" /", StringComparison.Ordinal);
            var mutation = step > 0 && equals > step
                ? new Mutation(change[..step], change[(step + 1)..equals], change[(equals + 3)..])
                : throw new CheckFailedException($"'{change}' is not SOURCE FIELD = VALUE.");
            return sources.FirstOrDefault(source => source.Name == mutation.Source) is { } source &&
                source.Fields.Contains(mutation.Field) && source.ValuesOf(mutation.Field).Contains(mutation.Value)
                ? mutation
                : throw new CheckFailedException($"'{change}' names no source, field or value that is fuzzed.");
        })]);

    /// <summary>
    /// A level that the best pilot cannot win as it ships would fail every case that plays it; its own case tells them apart.
    /// </summary>
    private static List<FuzzCase> WithLevelsAsShipped(IReadOnlyList<Source> sources, List<FuzzCase> cases) =>
    [
        .. cases,
        .. sources.Where(source => source.Level is not null)
            .Select((source, index) => new FuzzCase(cases.Count + index, [], source.Name)),
    ];
}
