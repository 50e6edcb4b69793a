namespace TamselGames.Framework.Notification;

/// <summary>A notification that the service keeps until it is delivered, expires or is withdrawn.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));
}
