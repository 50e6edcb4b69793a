using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>Marks a water surface, which takes the theme's colours.</summary>
public sealed class WaterThemeHandler : Component
{
    public bool willChangeTileOffset;
    public Vector2 tilingOffset;

    private MeshRenderer? _waterMeshRenderer;

    public MeshRenderer WaterMeshRenderer => _waterMeshRenderer ??= RequireComponent<MeshRenderer>();

    /// <summary>Moves the surface to that height over the world's origin.</summary>
    public void SetYPosition(float yPosition)
    {
        Transform.Position = new(0, yPosition, 0);
        ChangeTilingOffset();
    }

    public void ChangeTilingOffset()
    {
        if (willChangeTileOffset)
            WaterMeshRenderer.Material.SetVector(MaterialProperties.WaterTiling, new(tilingOffset, 0, 0));
    }
}
