using System.Text.Json.Nodes;

namespace LocalBackend;

/// <summary>Serves the sample calendar that is asked for, and the first when none is.</summary>
internal sealed class CalendarService : IService
{
    public void AddRoutes(Router routes) => routes.Post("/eventcalendar/1/apps/{app}/players/{player}/events", call =>
    {
        call.Authenticate();
        var wanted = call.Query["defaultCalendarId"];
        var calendars = Json.Sample<List<JsonObject>>("calendars");
        return calendars.Find(calendar => wanted is null || (string?)calendar["calendarId"] == wanted)
            ?? throw Refusal.NotFound("There is no such calendar.");
    });
}
