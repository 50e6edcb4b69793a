namespace Platform.Notifications;

/// <summary>The operating system's service for local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>A notification fell due while the application was running.</summary>
    event Action<ScheduledNotification>? Received;

    /// <summary>The notification whose tap opened the application.</summary>
    ScheduledNotification? OpenedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>
    /// Takes a copy of the record, in place of any under the same id. Without an id it assigns one. Answers the id.
    /// </summary>
    int Schedule(NotificationRecord record, string channel, int? id);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}
