namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>Hands out an adapter that is made when it is first needed.</summary>
public interface IProvider<out T>
{
    T Get();
}
