/*
 * Binds one shared NotificationService and has it ticked, which is how overdue notifications
 * expire.
 */
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Notification;

/// <summary>Binds the notification service.</summary>
public sealed class NotificationInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindTicking<NotificationService>();
}
