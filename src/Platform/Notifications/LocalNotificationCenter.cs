/*
 * Keeps local notifications in a list that is read from a JSON file on creation and written back
 * after changes. Scheduling and cancelling only alter the list and set a flag; each update first
 * delivers what is due, then saves once if the flag is set, and destruction saves what is left.
 * Channels and displayed notifications live in memory only, so channels must be registered in each
 * run before a notification can be shown.
 */
using System.Text.Json;

namespace Platform.Notifications;

/// <summary>
/// A notification centre whose schedule is a file in the data folder. What falls due while the game is in the background goes
/// to the <see cref="INotifier" />, or else to the log.
/// </summary>
public sealed class LocalNotificationCenter : Component, INotificationCenter
{
    public const string FileName = "notifications.json";

    // Far more than the few reminders that the game keeps.
    private const long ByteLimit = 1024 * 1024;

    private readonly DataFile file = new(DataFolder.PathOf(FileName), ByteLimit);
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<ScheduledNotification> displayed = [];
    private List<ScheduledNotification> scheduled = [];
    private bool hasChanges;

    public event Action<ScheduledNotification>? Received;

    /// <summary>A desktop's notifier cannot start the game.</summary>
    public ScheduledNotification? OpenedBy => null;

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    public IReadOnlyList<ScheduledNotification> Displayed => displayed;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Schedule(NotificationRecord record, string channel, int? id)
    {
        // Without an id, the lowest one free in the schedule is taken: with 1, 2 and 4 in use it
        // is 3.
        var number = id ?? Enumerable.Range(1, int.MaxValue).First(free => !scheduled.Exists(entry => entry.Id == free));
        CancelScheduled(number);
        // The record has setters, so a copy keeps the caller's later edits out of the schedule.
        scheduled.Add(new ScheduledNotification(number, channel, record with { }));
        hasChanges = true;
        return number;
    }

    public void CancelScheduled(int id) => hasChanges |= scheduled.RemoveAll(entry => entry.Id == id) > 0;

    public void CancelDisplayed(int id) => displayed.RemoveAll(entry => entry.Id == id);

    public void CancelAllScheduled() => hasChanges |= scheduled.RemoveAll(_ => true) > 0;

    public void CancelAllDisplayed() => displayed.Clear();

    protected override void OnCreate()
    {
        var read = file.Read();
        try
        {
            if (read.State == StoredFileState.Read)
                scheduled = JsonSerializer.Deserialize<List<ScheduledNotification>>(read.Bytes) ?? [];
            // JSON may hold null entries or lack these members, which delivery reads without a
            // check.
            scheduled.RemoveAll(entry => entry is not { Channel: not null, Record: not null });
        }
        catch (JsonException exception)
        {
            Log.Warning($"The notification schedule could not be read and starts empty: {exception.Message}");
            file.MarkDamaged();
        }
    }

    protected override void OnUpdate()
    {
        // The search starts afresh after each delivery, because delivering changes the list.
        while (FindDue() is { } due)
            Deliver(due);
        SaveChanges();
    }

    protected override void OnDestroy() => SaveChanges();

    private ScheduledNotification? FindDue()
    {
        foreach (var entry in scheduled)
        {
            // A comparison with null is false, so a missing time needs its own test to count as
            // due.
            if (entry.Record.FireTime is null || entry.Record.FireTime <= Time.LocalNow)
                return entry;
        }

        return null;
    }

    private void Deliver(ScheduledNotification due)
    {
        // Removed before the event is raised, so a handler may schedule the same id again.
        CancelScheduled(due.Id);
        if (Application.IsPaused && channels.GetValueOrDefault(due.Channel) is { Importance: > 0 })
        {
            CancelDisplayed(due.Id);
            displayed.Add(due);
            var (title, text) = (due.Record.Title ?? "", due.Record.Text ?? "");
            if (Facilities.Find<INotifier>()?.TryShow(title, text) != true)
                Log.Info($"Notification: {title}: {text}");
        }

        Guard.Raise(Received, due);
    }

    private void SaveChanges()
    {
        if (!hasChanges)
            return;

        // Cleared before the write, so a failed write waits for the next change instead of
        // recurring every update.
        hasChanges = false;
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(scheduled));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The notification schedule could not be written: {exception.Message}");
        }
    }
}
