/*
 * Moves notifications between the service's lists and the platform as the game changes focus. On
 * leaving, queued entries get their due time and join the pending list, entries due too soon are
 * dropped, and the rest are numbered and scheduled. On return, entries marked AutoClear leave the
 * pending list and, if the mode says so, the platform.
 */
using Platform;

namespace TamselGames.Framework.Notification;

// The hand-over when the game leaves the foreground, and the withdrawal when it returns.
public sealed partial class NotificationService
{
    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Does nothing until Initialize has finished. The handler calls it with the opposite of its
    /// pause flag.
    /// </summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        if (!isInitialized || Platform is null)
            return;

        inForeground = hasFocus;
        if (hasFocus)
            OnForegrounding(Platform);
        else
            OnBackgrounding(Platform);
    }

    private void OnForegrounding(IGameNotificationsPlatform platform)
    {
        var cleared = PendingNotifications.FindAll(pending => pending.Notification.AutoClear);
        PendingNotifications.RemoveAll(cleared.Contains);
        platform.OnForeground();
        if (Mode.HasFlag(OperatingMode.ClearOnForegrounding))
            cleared.ForEach(CancelAtPlatform);
    }

    private void OnBackgrounding(IGameNotificationsPlatform platform)
    {
        platform.OnBackground();
        var now = Time.LocalNow;
        foreach (var queued in QueueNotifications.Select(pending => pending.Notification))
        {
            // The wait starts now: 30 minutes, left at 14:00, is due at 14:30. An entry without a
            // wait keeps the time it has.
            if (queued.AfterTime is { } wait)
                queued.DeliveryTime = StoredTime.After(now, wait, "notifications");
            ScheduleNotification(queued);
        }

        QueueNotifications.Clear();
        if (!Queues)
            return;

        // With a limit of 2 seconds, an entry due in 1 second or already overdue is dropped and
        // one due in exactly 2 is kept. Without a time the comparison is false, so it stays.
        PendingNotifications.RemoveAll(pending =>
            !pending.Notification.Scheduled && pending.Notification.DeliveryTime - now < MinimumNotificationTime);

        var numbered = NumberBadges();
        // Called through Enumerable because the list's own Reverse would reorder it in place.
        // Entries already scheduled are skipped, so none is handed over twice.
        foreach (var pending in Enumerable.Reverse(PendingNotifications).Where(pending => !pending.Notification.Scheduled))
            platform.ScheduleNotification(pending.Notification);

        // The operating system holds the numbers now; without them the next hand-over can number afresh.
        numbered.ForEach(notification => notification.BadgeNumber = null);
    }

    /// <summary>Numbers the waiting notifications by their time, unless the game has set a badge of its own.</summary>
    private List<IGameNotification> NumberBadges()
    {
        if (!AutoBadging || PendingNotifications.Exists(pending => pending.Notification.BadgeNumber is not null))
            return [];

        // Sorts the shared pending list itself. Entries due at 15:00, 10:00 and 12:00 end up as
        // 10:00, 12:00, 15:00 with badges 1, 2, 3; those without a time go last and get no number.
        PendingNotifications.Sort((a, b) => DueTime(a).CompareTo(DueTime(b)));
        var waiting = PendingNotifications.Select(pending => pending.Notification)
            .Where(notification => notification is { DeliveryTime: not null, Scheduled: false })
            .ToList();
        foreach (var (index, notification) in waiting.Index())
            notification.BadgeNumber = index + 1;
        return waiting;

        static DateTime DueTime(PendingNotification pending) => pending.Notification.DeliveryTime ?? DateTime.MaxValue;
    }
}
