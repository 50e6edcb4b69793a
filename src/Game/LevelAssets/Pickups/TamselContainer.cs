using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>Holds the end zone's gems.</summary>
public sealed class TamselContainer : Component
{
    /// <summary>Sets the gems bobbing.</summary>
    public void Init() => Transform.Bob(height: 0.2f, duration: 1, Ease.Linear);
}
