namespace TamselGames.Framework.Notification;

/// <summary>The operating system's notification layer.</summary>
public interface IGameNotificationsPlatform : IDisposable
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int notificationId);

    void DismissNotification(int notificationId);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the application, if one did.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground() { }

    void OnBackground() { }
}
