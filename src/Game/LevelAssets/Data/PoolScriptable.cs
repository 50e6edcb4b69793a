/*
 * Pairs a required theme with two colours for one sign's pool.
 */
namespace TamselGames.Vantor;

/// <summary>A sign's pool.</summary>
public sealed class PoolScriptable() : ItemAsset(ItemType.Pool)
{
    public required ThemeScriptable themes;
    public Color poolColor;
    public Color particleColor;
}
