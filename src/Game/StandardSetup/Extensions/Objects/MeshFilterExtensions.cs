using Engine.Rendering;

namespace TamselGames;

/// <summary>Helpers for the mesh that a renderer holds.</summary>
public static class MeshFilterExtensions
{
    /// <summary>The colour of the first vertex; white when there is none.</summary>
    public static Color GetMeshColor(this MeshRenderer renderer) =>
        renderer.Mesh?.Colors is [var first, ..] ? first : Color.White;
}
