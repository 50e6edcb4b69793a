/*
 * Hands out the provided notification centre, or adds a local one and keeps it.
 */
namespace Platform.Notifications;

/// <summary>The device's notification centre.</summary>
public static class NotificationCenter
{
    public static INotificationCenter Current =>
        Facilities.GetOrProvide<INotificationCenter>(static () => SystemLayer.Add(new LocalNotificationCenter()));
}
