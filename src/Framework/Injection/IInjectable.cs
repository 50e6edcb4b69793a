namespace TamselGames.Framework.Injection;

/// <summary>A component that takes what it needs from the container, before it is created.</summary>
public interface IInjectable
{
    void Construct(DiContainer container);
}
