namespace Orlet;

/// <summary>The last consents received. They outlast the run, and count only for the player they were sent to.</summary>
internal static class ConsentCache
{
    private const string Key = "consents";

    private static Snapshot? snapshot;
    private static CacheState state;

    static ConsentCache() => HostState.OnReset(() => (snapshot, state) = (null, CacheState.NotChecked));

    private enum CacheState
    {
        NotChecked,
        NotPresent,
        Loaded,
    }

    /// <summary>None when there are no consents of the player who logged in last.</summary>
    public static IReadOnlyList<Consents.Consent>? Current
    {
        get
        {
            if (state == CacheState.NotChecked)
                Hold(Wire.TryRead<Snapshot>(Store.Get(Key) ?? ""));

            var isForThisPlayer = state == CacheState.Loaded && snapshot?.PlayerId == Store.Get(Session.PlayerIdKey);
            return isForThisPlayer ? snapshot?.Consents : null;
        }
    }

    private static Registry.Section Store => Registry.For(Application.ServerProduction);

    public static Consents.Consent? Find(string id) => Current?.FirstOrDefault(consent => consent.Id == id);

    public static void Replace(string playerId, List<Consents.Consent> consents)
    {
        var latest = new Snapshot(playerId, consents);
        Hold(latest);
        Store.Set(Key, Wire.Write(latest));
    }

    private static void Hold(Snapshot? latest) =>
        (snapshot, state) = (latest, latest is null ? CacheState.NotPresent : CacheState.Loaded);

    private sealed record Snapshot(string PlayerId, List<Consents.Consent> Consents);
}
