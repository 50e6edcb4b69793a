/*
 * Registers RatingService with the container, so that other classes can have it injected.
 */
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Rating;

/// <summary>Binds the rating service.</summary>
public sealed class RatingInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<RatingService>();
}
