namespace TamselGames;

/// <summary>The two ends of a service's life.</summary>
public interface IService
{
    void Initialize();

    void DeInitialize();
}
