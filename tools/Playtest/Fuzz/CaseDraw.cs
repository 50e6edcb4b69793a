namespace Playtest.Fuzz;

/// <summary>Makes the cases: every field with every hostile value, or a seed's draw, some of which change several fields.</summary>
internal static class CaseDraw
{
    private const int MostFieldsAtOnce = 4;

    public static List<FuzzCase> Every(IReadOnlyList<Source> sources) =>
    [
        .. sources.SelectMany(source => source.Fields.SelectMany(field =>
                HostileValue.All.Select(value => new Mutation(source.Name, field, value.Name))))
            .Select((mutation, id) => new FuzzCase(id, [mutation])),
    ];

    /// <summary>Each source is as likely as any other, however many fields it has. One case in four changes several.</summary>
    public static List<FuzzCase> Some(IReadOnlyList<Source> sources, int seed, int count)
    {
        var dice = new Rng(seed);
        return [.. Enumerable.Range(0, count).Select(id => new FuzzCase(id, [.. Enumerable.Range(0, Size()).Select(_ => Draw())]))];

        int Size() => dice.Range(0, 4) == 0 ? dice.Range(2, MostFieldsAtOnce + 1) : 1;

        Mutation Draw()
        {
            var source = sources[dice.Range(0, sources.Count)];
            return new(source.Name, source.Fields[dice.Range(0, source.Fields.Count)], HostileValue.All[dice.Range(0, HostileValue.All.Count)].Name);
        }
    }
}
