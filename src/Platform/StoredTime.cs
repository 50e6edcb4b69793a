using System.Globalization;

namespace Platform;

/// <summary>
/// Moments as the stores keep them. Each store holds a limited range of time, and a clock may stand outside it; such a moment
/// gives way to the nearest one that the store holds, with one line in the log for each store.
/// </summary>
public static class StoredTime
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    private static readonly HashSet<string> Told = [];

    static StoredTime() => HostState.OnReset(Told.Clear);

    /// <summary>The moment, or the end of the store's range that lies nearer to it.</summary>
    public static DateTimeOffset Within(DateTimeOffset moment, DateTimeOffset earliest, DateTimeOffset latest, string store)
    {
        var held = moment < earliest ? earliest : moment > latest ? latest : moment;
        if (held != moment)
        {
            var limit = $"{(held == latest ? "after" : "before")} {Text(held.UtcDateTime)} UTC";
            Tell(store, limit, $"{Text(moment.UtcDateTime)} UTC");
        }

        return held;
    }

    /// <summary>The moment that follows another by the wait, or the first or last moment that there is.</summary>
    public static DateTime After(DateTime moment, TimeSpan wait, string store)
    {
        var end = wait >= TimeSpan.Zero ? DateTime.MaxValue : DateTime.MinValue;
        var room = end - moment;
        if (wait >= TimeSpan.Zero ? wait <= room : wait >= room)
            return moment + wait;

        Tell(store, $"{(wait >= TimeSpan.Zero ? "after" : "before")} {Text(end)}", $"{wait:c} after {Text(moment)}");
        return end;
    }

    private static string Text(DateTime moment) => moment.ToString(Format, CultureInfo.InvariantCulture);

    private static void Tell(string store, string limit, string wanted)
    {
        if (Told.Add(store))
            Log.Warning($"The {store} hold no moment {limit}, which stands in for {wanted}.");
    }
}
