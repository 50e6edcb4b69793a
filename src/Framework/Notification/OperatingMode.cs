namespace TamselGames.Framework.Notification;

/// <summary>When the notification service hands notifications over and takes them back.</summary>
[Flags]
public enum OperatingMode
{
    NoQueue = 0,

    /// <summary>Notifications with a delivery time wait until the game goes to the background.</summary>
    Queue = 1,

    /// <summary>Auto-clear notifications are cancelled at the platform when the game comes back.</summary>
    ClearOnForegrounding = 2,
    QueueAndClear = Queue | ClearOnForegrounding,
    RescheduleAfterClearing = 4,
    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}
