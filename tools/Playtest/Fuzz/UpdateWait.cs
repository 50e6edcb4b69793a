namespace Playtest.Fuzz;

/// <summary>How one start of the game went.</summary>
/// <param name="WaitsForUpdate">It got stuck behind the update popup, asking for the newer version that the case named.</param>
public sealed record StartResult(string? Failure, bool WaitsForUpdate = false);

/// <summary>
/// A version above the game's own makes it ask for that update and wait, as it must. That wait is all that a change of the
/// newest version excuses: whatever else the case changed is played again without it, as the wait hid what it did.
/// </summary>
public static class UpdateWait
{
    public const string VersionField = "latestAppVersion";

    public static bool ChangesVersion(Mutation mutation) =>
        mutation.Field.Split('/')[^1].Equals(VersionField, StringComparison.OrdinalIgnoreCase);

    /// <summary>The failure of the case; <paramref name="play" /> starts the game once with the changes given.</summary>
    public static string? FailureOf(FuzzCase fuzzCase, Func<FuzzCase, StartResult> play)
    {
        var start = play(fuzzCase);
        if (!start.WaitsForUpdate)
            return start.Failure;

        var others = fuzzCase with { Mutations = [.. fuzzCase.Mutations.Where(mutation => !ChangesVersion(mutation))] };
        if (others.Mutations.Count == 0)
            return null;
        return play(others).Failure is { } failure ? $"played again without its {VersionField}: {failure}" : null;
    }
}
