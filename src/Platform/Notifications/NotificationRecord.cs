namespace Platform.Notifications;

/// <summary>What a notification says, and when.</summary>
public sealed record NotificationRecord
{
    public string? Title { get; set; }
    public string? Text { get; set; }
    public string? IntentData { get; set; }

    /// <summary>The number on the application's badge.</summary>
    public int Number { get; set; }

    public bool ShouldAutoCancel { get; set; }

    /// <summary>Local time; without one it is due at once.</summary>
    public DateTime? FireTime { get; set; }

    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
}

/// <summary>A notification in the operating system's hands.</summary>
public sealed record ScheduledNotification(int Id, string Channel, NotificationRecord Record);

/// <summary>A channel as the operating system knows it. One of importance 0 shows nothing.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public int Importance { get; init; }
    public bool ShowsBadge { get; init; }
    public bool ShowsLights { get; init; }
    public bool Vibrates { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public int LockScreenVisibility { get; init; }
    public long[]? VibrationPattern { get; init; }
}
