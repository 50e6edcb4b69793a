/*
 * Tests a renderer's bounds, not its exact shape, against a camera's view.
 */
using Engine.Cameras;
using Engine.Rendering;

namespace TamselGames;

/// <summary>Helpers for any renderer.</summary>
public static class RendererExtensions
{
    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) => camera.Sees(renderer.Bounds);
}
