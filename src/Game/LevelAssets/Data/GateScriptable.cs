using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>A sign's gate, which takes its colour from the sky of the sign's theme.</summary>
public sealed class GateScriptable() : ItemAsset(ItemType.Gate)
{
    public required ThemeScriptable themeColors;
    public float scaleAmount = 1;
    public ITemplate<ParticleEmitter>? collectParticle;
    public Sprite? icon;
    public Sprite? blackIcon;
    public Color gateParticleColor;
    public Color textColor;
    public Color gateDustColor;
}
