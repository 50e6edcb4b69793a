namespace TamselGames.Vantor;

/// <summary>An item that is used up when the runner touches it.</summary>
public interface IDestroyable
{
    void Destroy();
}
