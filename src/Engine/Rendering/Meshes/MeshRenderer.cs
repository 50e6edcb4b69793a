namespace Engine.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer() : Renderer(Material.Toon)
{
    private float[] blendShapeWeights = [];

    public Mesh? Mesh { get; set; }

    /// <summary>A coarser stand-in for <see cref="Mesh"/>, drawn beyond <see cref="FarMeshDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarMeshDistance { get; set; } = 60;

    /// <summary>The weights that have been set, by the index of their shape.</summary>
    public ReadOnlyMemory<float> BlendShapeWeights => blendShapeWeights;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public Mesh? MeshAt(float distance) => distance > FarMeshDistance ? FarMesh ?? Mesh : Mesh;

    public float GetBlendShapeWeight(int index) => index < blendShapeWeights.Length ? blendShapeWeights[index] : 0;

    /// <summary>Sets a shape's weight, from 0 to <see cref="BlendShape.FullWeight"/>.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index >= blendShapeWeights.Length)
            Array.Resize(ref blendShapeWeights, index + 1);

        blendShapeWeights[index] = weight;
    }
}
