namespace LocalBackend;

/// <summary>Schedules, cancels and carries out the erasure of a player's data.</summary>
internal sealed class ErasureService(Journal events) : IService
{
    private const string NotScheduled = "NOT_SCHEDULED";
    private const string Scheduled = "SCHEDULED";
    private const string Succeeded = "SUCCEEDED";

    private static readonly TimeSpan GracePeriod = TimeSpan.FromDays(14);

    // These calls also answer a player who is banned or has just been erased.
    public void AddRoutes(Router routes)
    {
        routes.Get("/erasure/1/apps/{app}/player", call => call.Identify().Erasure ?? new ErasureRecord(NotScheduled));
        routes.Put("/erasure/1/apps/{app}/player/erase", Schedule);
        routes.Put("/erasure/1/apps/{app}/player/cancel", Cancel);
    }

    /// <summary>Leaves of each player whose time has come only the id, and the fact that it was erased.</summary>
    public void CarryOutDue(PlayerStore players, DateTimeOffset now)
    {
        var seconds = now.ToUnixTimeSeconds();
        foreach (var (index, player) in players.All.Index().ToList())
        {
            if (player.Erasure is not { State: Scheduled } erasure || erasure.ScheduledErasure > seconds)
                continue;

            events.RemoveLines(line => line.Contains(player.Id, StringComparison.Ordinal));
            var done = erasure with { State = Succeeded, LastModified = seconds };
            players.All[index] = new PlayerRecord { Id = player.Id, CustomerId = "", IsDeleted = true, Erasure = done };
            players.Commit();
        }
    }

    /// <summary>Asking again does not move the date.</summary>
    private static object Schedule(Call call)
    {
        var now = call.Now.ToUnixTimeSeconds();
        return call.Identify().Erasure ??= new ErasureRecord(Scheduled, now, now, (call.Now + GracePeriod).ToUnixTimeSeconds());
    }

    private static object Cancel(Call call)
    {
        var player = call.Identify();
        if (player.Erasure?.State == Succeeded)
            throw Refusal.Conflict("Erasure can not be cancelled");

        player.Erasure = null;
        return new { };
    }
}
