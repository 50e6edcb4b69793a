namespace Orlet;

/// <summary>The last consents received. They outlast the run, and count only for the player they were sent to.</summary>
internal static class ConsentCache
{
    private const string Key = "consents";

    private static Snapshot? snapshot;
    private static bool isChecked;

    static ConsentCache() => HostState.OnReset(() => (snapshot, isChecked) = (null, false));

    /// <summary>None when there are no consents of the player who logged in last.</summary>
    public static IReadOnlyList<Consents.Consent>? Current
    {
        get
        {
            if (!isChecked)
                (snapshot, isChecked) = (Wire.TryRead<Snapshot>(Store.Get(Key) ?? ""), true);

            return snapshot?.PlayerId == Store.Get(Session.PlayerIdKey) ? snapshot?.Consents : null;
        }
    }

    private static Registry.Section Store => Registry.For(Application.ServerProduction);

    public static Consents.Consent? Find(string id) => Current?.FirstOrDefault(consent => consent.Id == id);

    public static void Replace(string playerId, List<Consents.Consent> consents)
    {
        (snapshot, isChecked) = (new Snapshot(playerId, consents), true);
        Store.Set(Key, Wire.Write(snapshot));
    }

    private sealed record Snapshot(string PlayerId, List<Consents.Consent> Consents);
}
