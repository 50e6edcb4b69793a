namespace TamselGames.Framework.Notification;

/// <summary>A group of notifications that the player can tune as one.</summary>
public readonly record struct GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    NotificationStyle Style = NotificationStyle.Popup,
    bool ShowsBadge = true,
    bool ShowLights = false,
    bool Vibrates = true,
    bool HighPriority = false,
    PrivacyMode Privacy = PrivacyMode.Public,
    int[]? VibrationPattern = null);

/// <summary>How loudly a channel announces itself.</summary>
public enum NotificationStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}

/// <summary>How much of a notification the lock screen shows.</summary>
public enum PrivacyMode
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
