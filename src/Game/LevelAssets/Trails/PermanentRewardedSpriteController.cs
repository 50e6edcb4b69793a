using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>The preview as a picture.</summary>
public sealed class PermanentRewardedSpriteController : PermanentRewardedTypeControllerBase
{
    public Sprite? GetSprite() => requiredPermanentObjects?.Sprite;
}
