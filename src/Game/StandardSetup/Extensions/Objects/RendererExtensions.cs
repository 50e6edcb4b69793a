using Engine.Cameras;
using Engine.Rendering;

namespace TamselGames;

/// <summary>Helpers for any renderer.</summary>
public static class RendererExtensions
{
    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) => camera.Sees(renderer.Bounds);
}

/// <summary>Helpers for the mesh that a renderer holds.</summary>
public static class MeshFilterExtensions
{
    /// <summary>The colour of the first vertex; white when there is none.</summary>
    public static Color GetMeshColor(this MeshRenderer renderer) =>
        renderer.Mesh?.Colors is [var first, ..] ? first : Color.White;
}

/// <summary>Changes one aspect of a sprite's colour.</summary>
public static class SpriteRendererExtensions
{
    public static void SetAlpha(this SpriteRenderer sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    public static void SetColorV(this SpriteRenderer sprite, float value) => sprite.Color = sprite.Color.V(value);

    public static void SetColorS(this SpriteRenderer sprite, float saturation) => sprite.Color = sprite.Color.S(saturation);
}
