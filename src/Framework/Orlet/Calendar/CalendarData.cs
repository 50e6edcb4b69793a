using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>A calendar of live events. The names are those of the wire and of the saved form.</summary>
public sealed class CalendarData : IJsonOnDeserialized
{
    public string? calendarId;
    public string? calendarName;
    public List<EventData> events = [];

    /// <summary>A calendar read with no list of events, or with holes in it, holds the events that it names.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (events is not null && !events.Contains(null!))
            return;

        TamselLog.Log("OrletLiveOpsCalendar", $"The calendar {calendarId} came with a missing event list or event.");
        events = [.. events?.Where(item => item is not null) ?? []];
    }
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
