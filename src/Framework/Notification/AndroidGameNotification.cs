/*
 * Presents a system NotificationRecord through the platform-neutral interface. Texts, icons, times
 * and the badge are read from and written to the record, while the id, tag, group, waiting time
 * and flags live only in this wrapper. A second wrapper around the same record therefore does not
 * carry them over.
 */
using Platform.Notifications;

namespace TamselGames.Framework.Notification;

/// <summary>A game notification over the operating system's record of it.</summary>
public sealed class AndroidGameNotification(NotificationRecord record) : IGameNotification
{
    private const int NoBadge = -1;

    public int? Id { get; set; }
    public string? Title { get => record.Title; set => record.Title = value; }
    public string? Body { get => record.Text; set => record.Text = value; }
    public string? Data { get => record.IntentData; set => record.IntentData = value; }
    public bool ShouldAutoCancel { get => record.ShouldAutoCancel; set => record.ShouldAutoCancel = value; }
    public DateTime? DeliveryTime { get => record.FireTime; set => record.FireTime = value; }
    public string? SmallIcon { get => record.SmallIcon; set => record.SmallIcon = value; }
    public string? LargeIcon { get => record.LargeIcon; set => record.LargeIcon = value; }
    /// <summary>
    /// The record has no null, so -1 stands for no badge: setting null stores -1, which reads back
    /// as null, while 0 and 3 come back unchanged.
    /// </summary>
    public int? BadgeNumber { get => record.Number == NoBadge ? null : record.Number; set => record.Number = value ?? NoBadge; }

    /// <summary>Not supported on this platform.</summary>
    public string? Subtitle { get => null; set { } }

    /// <summary>The channel it was delivered on; setting it does not choose the channel.</summary>
    public string? Group { get; set; }

    public TimeSpan? AfterTime { get; set; }
    public bool AutoClear { get; set; }
    public string? Tag { get; set; }
    public bool Scheduled { get; internal set; }

    internal NotificationRecord Record => record;
}
