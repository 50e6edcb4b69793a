/*
 * Adds the rating, notification, deep link and analytics bindings to the container it is given,
 * which has to happen before the handler is made, because the handler's Construct resolves those
 * services.
 */
using TamselGames.Framework.Analytics;
using TamselGames.Framework.DeepLink;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Notification;
using TamselGames.Framework.Rating;

namespace TamselGames.Framework;

/// <summary>Binds the services that keep the player engaged and measured.</summary>
public sealed class TamselFrameworkInstaller : SceneInstaller
{
    public override void InstallBindings(DiContainer container)
    {
        container.Install<RatingInstaller>();
        container.Install<NotificationInstaller>();
        container.Install<DeepLinkInstaller>();
        container.Install<AnalyticsInstaller>();
    }
}
