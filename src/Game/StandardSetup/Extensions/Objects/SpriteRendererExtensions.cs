/*
 * Reads a sprite's colour, swaps one aspect and writes the whole colour back; value and saturation
 * go through ColorHSV and are converted back on assignment.
 */
using Engine.Rendering;

namespace TamselGames;

/// <summary>Changes one aspect of a sprite's colour.</summary>
public static class SpriteRendererExtensions
{
    public static void SetAlpha(this SpriteRenderer sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    public static void SetColorV(this SpriteRenderer sprite, float value) => sprite.Color = sprite.Color.V(value);

    public static void SetColorS(this SpriteRenderer sprite, float saturation) => sprite.Color = sprite.Color.S(saturation);
}
