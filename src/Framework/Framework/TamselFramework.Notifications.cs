/*
 * Builds local notifications and passes them to the handler's notification service, to be
 * scheduled for a set time or queued until the game goes to the background. CreateGameNotification
 * fills one in; the SendNotification overloads choose the route, log the result and answer the id.
 * Until the service has started no notification is made, and the overloads that take a title
 * answer null.
 */
using System.Runtime.CompilerServices;
using TamselGames.Framework.Common;
using TamselGames.Framework.Notification;

namespace TamselGames.Framework;

// Local notifications.
public static partial class TamselFramework
{
    /// <summary>Schedules a notification for a local time, and answers its id.</summary>
    public static int? SendNotification(string title, string body, DateTime? deliveryTime = null)
    {
        // A call with only a title and a body lands here, because the TimeSpan overload demands
        // its third argument. A bare null as the third argument fits both overloads and does not
        // compile.
        var notification = CreateGameNotification(title, body, deliveryTime);
        LogNotification(Notifications()?.ScheduleNotification(notification));
        return notification?.Id;
    }

    /// <summary>
    /// Queues a notification for some time after the game next goes to the background; only then does it get an id.
    /// </summary>
    public static int? SendNotification(string title, string body, TimeSpan? afterTime)
    {
        var notification = CreateGameNotification(title, body, afterTime: afterTime);
        // A notification that was not made stops here. As the id comes only later, a null answer
        // does not tell a queued notification from one that was never made.
        LogNotification(notification is null ? null : Notifications()?.RegisterQueueNotification(notification));
        return notification?.Id;
    }

    public static int? SendNotification(IGameNotification notification)
    {
        // AfterTime is tested first, so a notification with both times set is queued. With
        // neither, it is only wrapped for the log and the service is not called.
        LogNotification(notification switch
        {
            { AfterTime: not null } => Notifications()?.RegisterQueueNotification(notification),
            { DeliveryTime: not null } => Notifications()?.ScheduleNotification(notification),
            _ => new PendingNotification(notification),
        });
        return notification.Id;
    }

    public static IGameNotification? CreateGameNotification(
        string title, string body, DateTime? deliveryTime = null, TimeSpan? afterTime = null, string? subTitle = null,
        int? badgeNumber = null, string? smallIcon = null, string? largeIcon = null, bool autoClear = true, string? tag = null)
    {
        if (Notifications() is not { } service)
            return null;

        if (service.CreateNotification() is not { } notification)
        {
            // Before the service has started, or after a start-up that ended early.
            TamselLog.LogW(TAG, $"The notification \"{title}\" was not made: notifications have not started.");
            return null;
        }

        notification.Title = title;
        notification.Subtitle = subTitle;
        notification.Body = body;
        notification.Group = NotificationService.DefaultChannelId;
        notification.DeliveryTime = deliveryTime;
        notification.AfterTime = afterTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        notification.AutoClear = autoClear;
        notification.Tag = tag;
        // Null keeps the value that the new notification came with; 0 counts as given and is set.
        if (badgeNumber is not null)
            notification.BadgeNumber = badgeNumber;
        return notification;
    }

    public static void LogNotification(PendingNotification? pending)
    {
        // A null argument or a failure in writing the JSON ends as a log line, so the caller still
        // gets its id. An exception from the scheduling itself is not caught here: it is thrown
        // while the argument is evaluated, before this method begins.
        try
        {
            ArgumentNullException.ThrowIfNull(pending);
            TamselLog.Log(TAG, $"Notification scheduled: {FrameworkJson.Write(pending.Notification)}");
        }
        catch (Exception e)
        {
            TamselLog.Log(TAG, e.Message);
        }
    }

    public static Task<bool> RequestAuthorization() => Notifications()?.RequestAuthorization() ?? Declined;

    public static void CancelNotification(int notificationId) => Notifications()?.CancelNotification(notificationId);

    public static void CancelAllNotifications() => Notifications()?.CancelAllNotifications();

    private static NotificationService? Notifications([CallerMemberName] string operation = "") =>
        Handler(operation)?.NotificationService;
}
