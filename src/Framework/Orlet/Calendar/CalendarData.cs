using System.Text.Json.Nodes;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>A calendar of live events. The names are those of the wire and of the saved form.</summary>
public sealed class CalendarData
{
    public string? calendarId;
    public string? calendarName;
    public List<EventData> events = [];
}

/// <summary>One live event, between two Unix seconds.</summary>
public sealed class EventData
{
    public string? id;
    public string? name;
    public string? templateId;
    public JsonNode? config;
    public int startDateSec;
    public int endDateSec;
    public int templateVersion;
    public string? templateTypeId;
    public string? templateTypeName;
}
