namespace TamselGames.Framework.Injection;

/// <summary>A service that is called once a frame.</summary>
public interface ITickable
{
    void Tick();
}
