/*
 * Translates between game notifications and the system's notification centre. The constructor
 * subscribes to the centre and registers the channels; after that, scheduling passes the wrapped
 * record on, and whatever the centre reports is wrapped anew before it is raised or returned.
 * Callers must therefore match notifications by id, not by reference. Dispose ends the
 * subscription.
 */
using Platform.Notifications;

namespace TamselGames.Framework.Notification;

/// <summary>Hands game notifications to the system's notification centre, on the first of its channels.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform
{
    private readonly INotificationCenter _center;

    public AndroidNotificationsPlatform(INotificationCenter center, IReadOnlyList<GameNotificationChannel> channels)
    {
        _center = center;
        _center.Received += OnReceived;
        // The list needs at least one channel, as an empty one throws here. Its order matters too,
        // since the first entry receives what ScheduleNotification sends.
        DefaultChannelId = channels[0].Id;
        foreach (var channel in channels)
        {
            // The style and privacy enums are cast straight to integers, so their numeric values
            // are part of the contract with the system: Popup arrives as importance 4, Secret as
            // visibility -1.
            _center.RegisterChannel(new NotificationChannel(channel.Id, channel.Name, channel.Description)
            {
                Importance = (int)channel.Style,
                ShowsBadge = channel.ShowsBadge,
                ShowsLights = channel.ShowLights,
                Vibrates = channel.Vibrates,
                BypassesDoNotDisturb = channel.HighPriority,
                LockScreenVisibility = (int)channel.Privacy,
                VibrationPattern = channel.VibrationPattern?.Select(step => (long)step).ToArray(),
            });
        }
    }

    public event Action<IGameNotification>? NotificationReceived;

    public string DefaultChannelId { get; }

    public IGameNotification CreateNotification() => new AndroidGameNotification(new NotificationRecord());

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        if (gameNotification is not AndroidGameNotification notification)
            throw new InvalidOperationException(
                "Notification provided to ScheduleNotification isn't an AndroidGameNotification.");

        // The id that the centre returns is written back, because later cancel and dismiss calls
        // have to name that one. Scheduled is set only after the call, so it stays unset if the
        // centre throws.
        notification.Id = _center.Schedule(notification.Record, DefaultChannelId, notification.Id);
        notification.Scheduled = true;
    }

    public void CancelNotification(int notificationId) => _center.CancelScheduled(notificationId);

    public void DismissNotification(int notificationId) => _center.CancelDisplayed(notificationId);

    public void CancelAllScheduledNotifications() => _center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => _center.CancelAllDisplayed();

    public IGameNotification? GetLastNotification() => _center.OpenedBy is { } opener ? Wrap(opener) : null;

    /// <summary>
    /// Only detaches from the centre; notifications already scheduled there are not cancelled.
    /// </summary>
    public void Dispose() => _center.Received -= OnReceived;

    private void OnReceived(ScheduledNotification received) => NotificationReceived?.Invoke(Wrap(received));

    private static AndroidGameNotification Wrap(ScheduledNotification entry) =>
        new(entry.Record) { Id = entry.Id, Group = entry.Channel, Scheduled = true };
}
