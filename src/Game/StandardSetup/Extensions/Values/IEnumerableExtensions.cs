namespace TamselGames;

/// <summary>
/// Random picks, shuffles and steps through sequences. Seeded choices such as the level order pass through here, so the number,
/// order and ranges of the draws from <see cref="Rng.Shared"/> must never change. An empty input draws nothing.
/// </summary>
public static class IEnumerableExtensions
{
    public static T? GetRandom<T>(this IEnumerable<T> sequence, Func<T, bool>? filter = null) =>
        sequence.GetRandom(Rng.Shared, filter);

    /// <summary>A pick from a generator of the caller's, such as the cosmetic one for what only shows.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> sequence, Rng generator, Func<T, bool>? filter = null)
    {
        List<T> kept = [.. filter is null ? sequence : sequence.Where(filter)];
        return kept.Count == 0 ? default : kept[generator.Range(0, kept.Count)];
    }

    /// <summary>Draws until the pick is not among the chosen ones; when the trials run out, the last pick stands.</summary>
    public static T? GetRandomDistinct<T>(this IEnumerable<T> sequence, IEnumerable<T> chosen, int trials = 50)
    {
        T? pick = default;
        for (var trial = 0; trial < trials; trial++)
        {
            pick = sequence.GetRandom();
            if (!chosen.Contains(pick))
                break;
        }

        return pick;
    }

    /// <summary>The position in the whole sequence of a random element that passes the filter, or -1.</summary>
    public static int GetRandomIndex<T>(this IEnumerable<T>? sequence, Func<T, bool> filter)
    {
        List<T> all = [.. sequence ?? []];
        List<T> kept = [.. all.Where(filter)];
        return kept.Count == 0 ? -1 : all.IndexOf(kept.GetRandom()!);
    }

    public static T? GetRandomPriority<T>(this IEnumerable<T> sequence, Func<T, int> weight)
    {
        List<T> all = [.. sequence];
        return all.ElementAtOrDefault(all.Select(weight).GetPriorityRandomIndex());
    }

    public static T? GetRandomPriority<T>(this IEnumerable<T> sequence, Func<T, bool> filter, Func<T, int> weight) =>
        sequence.Where(filter).GetRandomPriority(weight);

    /// <summary>
    /// A position drawn by weight, or -1. The draw includes both 0 and the total, which favours the first by one.
    /// </summary>
    public static int GetPriorityRandomIndex(this IEnumerable<int>? weights)
    {
        List<int> all = [.. weights ?? []];
        if (all.Count == 0)
            return -1;

        var draw = Rng.Shared.Range(0, all.Sum() + 1);
        var runningSum = 0;
        return all.FindIndex(weight => (runningSum += weight) >= draw);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Shared.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> sequence, int n) => sequence.TakeLast(n);

    /// <summary>The element after the first occurrence of <paramref name="current"/>, or the default.</summary>
    public static T? GetNext<T>(this IEnumerable<T>? sequence, T current, bool loop = false)
    {
        List<T> all = [.. sequence ?? []];
        var index = all.IndexOf(current);
        return index < 0 ? default : all.ElementAtOrDefault(loop ? (index + 1) % all.Count : index + 1);
    }

    /// <summary>
    /// The element before the first occurrence of <paramref name="current"/>; the last one when it does not occur.
    /// </summary>
    public static T? GetPrevious<T>(this IEnumerable<T>? sequence, T current, bool loop = false)
    {
        List<T> all = [.. sequence ?? []];
        var index = all.IndexOf(current);
        return index < 0 || (index == 0 && loop) ? all.LastOrDefault() : all.ElementAtOrDefault(index - 1);
    }

    public static List<T> RemoveDuplicates<T>(this IEnumerable<T> sequence) => [.. sequence.Distinct()];

    /// <summary>The mean in single precision; unlike LINQ's, 0 for an empty sequence.</summary>
    public static float Average(IEnumerable<float> numbers) =>
        numbers.Any() ? numbers.Aggregate((sum, number) => sum + number) / numbers.Count() : 0;

    /// <inheritdoc cref="Average(IEnumerable{float})"/>
    public static float Average(IEnumerable<int> numbers) => Average(numbers.Select(number => (float)number));

    public static int[] RandomIntIEnumerable(int length, int min, int max) =>
        [.. Enumerable.Range(0, length).Select(_ => Rng.Shared.Range(min, max))];

    public static float[] RandomFloatIEnumerable(int length, float min, float max) =>
        [.. Enumerable.Range(0, length).Select(_ => Rng.Shared.Range(min, max))];
}
