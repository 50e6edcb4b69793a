using Engine.Rendering;

namespace Content.Models;

/// <summary>A model without joints or contact shading, sculpted twice: finely for near, and coarsely for far.</summary>
internal sealed record DetailLevels(Mesh Near, Mesh Far)
{
    private const double FarDetail = 0.2;

    /// <summary>With <paramref name="bounds"/> it can be culled before it is made.</summary>
    public static DetailLevels Of(string name, double detail, Action<Sculptor> sculpt, Bounds? bounds = null) => new(
        Sculpture.Mesh(name, detail, sculpt, isShaded: false, bounds),
        Sculpture.Mesh($"{name}, far", FarDetail, sculpt, isShaded: false, bounds));

    /// <summary>Whether a sculptor is at work on the coarse one, where small parts can be left out.</summary>
    public static bool IsFar(Sculptor s) => s.Detail <= FarDetail;

    public MeshRenderer Renderer(Material material, float drawDistance, float farDistance = 60) => new()
    {
        Mesh = Near,
        FarMesh = Far,
        FarMeshDistance = farDistance,
        SharedMaterial = material,
        DrawDistance = drawDistance,
    };
}
