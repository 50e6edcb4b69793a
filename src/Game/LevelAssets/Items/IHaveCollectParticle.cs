namespace TamselGames.Vantor;

/// <summary>An item that plays an effect when the runner touches it.</summary>
public interface IHaveCollectParticle
{
    void PlayCollectParticle();
}
