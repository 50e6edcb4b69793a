/*
 * Tracks local notifications in two lists: pending ones, and queued ones whose time is set on the
 * next move to the background. Initialize has to come first, since scheduling returns null until
 * there is a platform. A notification with a delivery time normally only joins the pending list
 * and reaches the platform when focus is lost. An entry leaves that list by being cancelled,
 * replaced, delivered, expired in Tick or cleared on a focus change.
 */
using Platform.Notifications;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Settings;
using static TamselGames.Framework.Settings.TamselFrameworkSettings;

namespace TamselGames.Framework.Notification;

/// <summary>
/// Keeps the local notifications that the game asks for, hands them to the operating system when the game goes to the
/// background and withdraws them when it comes back.
/// </summary>
public sealed partial class NotificationService(TamselFrameworkSettings settings) : ITickable, IDisposable
{
    public const string DefaultChannelId = "defaultId";
    public const string TAG = "NotificationService";

    /// <summary>
    /// Starts as true because focus changes are only recorded after initialization; delivery events
    /// are raised only while it is set.
    /// </summary>
    private bool inForeground = true;
    private bool isInitialized;
    private int _lastId;

    /// <summary>A pending notification arrived while the game was in the foreground.</summary>
    public event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>The time of a pending notification has passed.</summary>
    public event Action<PendingNotification>? LocalNotificationExpired;

    public OperatingMode Mode => OperatingMode.QueueClearAndReschedule;

    public bool AutoBadging => true;

    public IGameNotificationsPlatform? Platform { get; private set; }

    public List<PendingNotification> PendingNotifications { get; } = [];

    /// <summary>Notifications whose time is counted from the next move to the background.</summary>
    public List<PendingNotification> QueueNotifications { get; } = [];

    /// <summary>
    /// One shared bit with Queue is enough, whereas the HasFlag test for clearing needs the whole
    /// flag.
    /// </summary>
    private bool Queues => (Mode & OperatingMode.Queue) != 0;

    public async Task Initialize()
    {
        Platform = new AndroidNotificationsPlatform(
            NotificationCenter.Current, [new(DefaultChannelId, "Default Game Channel", "Generic notifications")]);
        Platform.NotificationReceived += OnNotificationReceived;

        // The pending list starts empty, so nothing else would ever withdraw what an earlier run left behind.
        Platform.CancelAllScheduledNotifications();
        OnForegrounding(Platform);

        // With a threshold of 3, the third session and later ones ask, and earlier ones do not.
        if (settings.AuthorizationType == AuthorizationTypeEnum.AutoWithSession
            && TamselFrameworkData.SessionCount >= settings.SessionCountToAuthorize)
            await RequestAuthorization();
        // Set last, so Tick and focus changes are ignored while authorization is still awaited.
        isInitialized = true;
    }

    /// <summary>This platform needs no permission.</summary>
    public Task<bool> RequestAuthorization() => Task.FromResult(true);

    public IGameNotification? CreateNotification() => Platform?.CreateNotification();

    public PendingNotification? ScheduleNotification(IGameNotification? notification)
    {
        if (notification is null || Platform is null)
            return null;

        // Only the pending list is searched for the tag. The older entry is withdrawn from the
        // platform too, as it may have been handed over already; otherwise both would appear.
        if (!string.IsNullOrEmpty(notification.Tag)
            && PendingNotifications.Find(p => p.Notification.Tag == notification.Tag) is { } old)
        {
            PendingNotifications.Remove(old);
            CancelAtPlatform(old);
        }

        notification.Id ??= NextId();
        // A notification with a time waits for the move to the background. One without a time goes
        // to the platform at once, and is listed as pending either way.
        if (!Queues || notification.DeliveryTime is null)
            Platform.ScheduleNotification(notification);
        return RegisterPendingNotification(notification);
    }

    /// <summary>
    /// Assigns no id and looks at no tag; both happen when the move to the background passes the
    /// entry to ScheduleNotification.
    /// </summary>
    public PendingNotification RegisterQueueNotification(IGameNotification notification) =>
        Append(QueueNotifications, notification);

    /// <summary>
    /// Appends the notification as it is, without an id, a tag check or a call to the platform.
    /// </summary>
    public PendingNotification RegisterPendingNotification(IGameNotification notification) =>
        Append(PendingNotifications, notification);

    /// <summary>
    /// The platform is told even when no pending entry has this id, so a notification that has
    /// already left the list can still be cancelled.
    /// </summary>
    public void CancelNotification(int notificationId)
    {
        Platform?.CancelNotification(notificationId);
        if (FindPending(notificationId) is { } pending)
            PendingNotifications.Remove(pending);
    }

    public void CancelAllNotifications()
    {
        Platform?.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissNotification(int notificationId) => Platform?.DismissNotification(notificationId);

    public void DismissAllNotifications() => Platform?.DismissAllDisplayedNotifications();

    public IGameNotification? GetLastNotification() => Platform?.GetLastNotification();

    public void Tick()
    {
        if (!isInitialized || !Queues)
            return;

        // Runs backwards so that removing entry i does not shift those still to be visited.
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            // A listener may have shortened the list.
            var pending = PendingNotifications.ElementAtOrDefault(i);
            // A missing entry or delivery time makes the comparison false, so entries without a
            // time never expire here.
            if (pending?.Notification.DeliveryTime < Time.LocalNow)
            {
                // Removed before the event, so a listener sees the list without it and may
                // schedule a replacement.
                PendingNotifications.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    public void Dispose() => Platform?.Dispose();

    private void OnNotificationReceived(IGameNotification delivered)
    {
        // The platform delivers a new wrapper, so the id leads back to the game's own entry, with
        // its tag and flags. Unknown ids are ignored.
        if (!inForeground || FindPending(delivered.Id) is not { } pending)
            return;

        LocalNotificationDelivered?.Invoke(pending);
        // Unlike on expiry, the entry is still listed while listeners run; if one of them has
        // removed it, this call does nothing.
        PendingNotifications.Remove(pending);
    }

    private PendingNotification? FindPending(int? id) => PendingNotifications.Find(pending => pending.Notification.Id == id);

    /// <summary>
    /// Counts up and skips ids in use: with a last id of 0 and pending ids 1 and 2, it returns 3.
    /// </summary>
    private int NextId()
    {
        do
            _lastId++;
        while (FindPending(_lastId) is not null);
        return _lastId;
    }

    private void CancelAtPlatform(PendingNotification pending)
    {
        // Entries registered directly may have no id, and then there is nothing to cancel.
        if (pending.Notification.Id is { } id)
            Platform?.CancelNotification(id);
    }

    private static PendingNotification Append(List<PendingNotification> list, IGameNotification notification)
    {
        list.Add(new PendingNotification(notification));
        return list[^1];
    }
}
