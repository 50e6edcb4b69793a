namespace TamselGames;

/// <summary>A service that is created ahead of the ordinary components of its scene, at most one to an object.</summary>
public abstract class StandardService<T> : BaseService<T>
    where T : StandardService<T>
{
    private const int ServicePriority = -99;

    public override int Priority => ServicePriority;

    public override bool IsOnePerObject => true;
}
