namespace TamselGames.Framework.Notification;

/// <summary>A local notification, whatever the platform.</summary>
public interface IGameNotification
{
    int? Id { get; set; }
    string? Title { get; set; }
    string? Body { get; set; }
    string? Subtitle { get; set; }
    string? Data { get; set; }
    string? Group { get; set; }
    int? BadgeNumber { get; set; }
    bool ShouldAutoCancel { get; set; }

    /// <summary>When it is due, in local time.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>How long after the game next goes to the background it is due.</summary>
    TimeSpan? AfterTime { get; set; }

    /// <summary>Whether it is withdrawn when the game comes back to the foreground.</summary>
    bool AutoClear { get; set; }

    /// <summary>A later notification with the same tag replaces it.</summary>
    string? Tag { get; set; }

    /// <summary>Whether it has been handed to the platform.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }
    string? LargeIcon { get; set; }
}
