using System.Text;
using System.Text.Json;

namespace Orlet;

/// <summary>One logged event. Its id lets a server recognise an event that is sent again because the answer was lost.</summary>
internal sealed record AnalyticsEvent(Guid Id, string Name, long Time, JsonElement Parameters);

/// <summary>The events that one server has yet to receive. When it is out of reach for long, the oldest make room.</summary>
internal sealed class EventBacklog
{
    public const float SaveInterval = 2;

    private const int Capacity = 2000;

    private readonly SnapshotFile file;
    private readonly List<AnalyticsEvent> events;
    private double? saveDue;

    public EventBacklog(string serverUrl)
    {
        file = new SnapshotFile(Path.Combine(Application.Path, $"events-{FileNames.Digest(serverUrl)}.json"));
        events = file.Load(bytes => Wire.Read<List<AnalyticsEvent>>(Encoding.UTF8.GetString(bytes))) ?? [];
    }

    public int Count => events.Count;

    public List<AnalyticsEvent> Oldest(int count) => [.. events.Take(count)];

    public void Add(AnalyticsEvent entry)
    {
        if (events.Count >= Capacity)
            events.RemoveAt(0);

        events.Add(entry);
        MarkChanged();
    }

    public void Remove(List<AnalyticsEvent> delivered)
    {
        var ids = delivered.Select(entry => entry.Id).ToHashSet();
        events.RemoveAll(entry => ids.Contains(entry.Id));
        MarkChanged();
    }

    public void SaveWhenDue()
    {
        if (Time.UnscaledNow >= saveDue)
            file.SaveInBackground(TakeSnapshot()).Forget();
    }

    public void SaveNow()
    {
        if (saveDue is not null)
            file.Stage(TakeSnapshot());

        file.Flush();
    }

    private void MarkChanged() => saveDue ??= Time.UnscaledNow + SaveInterval;

    private Func<byte[]> TakeSnapshot()
    {
        saveDue = null;
        var snapshot = events.ToArray();
        return () => Encoding.UTF8.GetBytes(Wire.Write(snapshot));
    }
}
