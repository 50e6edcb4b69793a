using System.Text.Json;

namespace LocalBackend;

/// <summary>Takes batches of events and writes each once, as a line of JSON.</summary>
internal sealed class AnalyticsService(Journal journal) : IService
{
    public void AddRoutes(Router routes) => routes.Post("/analytics/1/apps/{app}/events", call =>
    {
        var player = call.Authenticate();
        var events = call.Read<Batch>().Events.OfType<Event>().ToList();
        foreach (var entry in events.Where(entry => !player.LastEventIds.Contains(entry.Id)))
            journal.Append(Json.Write(new { entry.Name, entry.Time, playerId = player.Id, entry.Parameters }));

        journal.Flush();
        player.LastEventIds = [.. events.Select(entry => entry.Id)];
        return new { };
    });

    private sealed record Batch(List<Event?> Events);

    private sealed record Event(string Id, string Name, long Time, JsonElement Parameters);
}
