using System.Buffers;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// A mesh on the graphics card, which follows changes of its colours and blend shapes. A mesh that keeps its shape is let go
/// of in main memory once it is here: the driver holds its own copy.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly VertexArray vertices;
    private readonly int indexCount;
    private readonly bool hasBlendShapes;
    private int uploadedVersion;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        var data = mesh.Data;
        (indexCount, hasBlendShapes) = (data.Indices.Length, data.BlendShapes.Count > 0);
        vertices = new VertexArray([], data.Indices);
        Upload([]);
        if (!hasBlendShapes)
            mesh.LetGo();
    }

    public void Draw(ReadOnlySpan<float> blendShapeWeights)
    {
        if (uploadedVersion != mesh.Version || hasBlendShapes)
            Upload(blendShapeWeights);

        vertices.Draw(0, indexCount);
    }

    public void Dispose() => vertices.Dispose();

    private void Upload(ReadOnlySpan<float> weights)
    {
        var data = mesh.Data;
        uploadedVersion = mesh.Version;
        var buffer = ArrayPool<Vertex>.Shared.Rent(data.Positions.Length);
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var position = data.Positions[i];
            for (var shape = 0; shape < Math.Min(weights.Length, data.BlendShapes.Count); shape++)
                position += data.BlendShapes[shape].Offsets[i] * (weights[shape] / BlendShape.FullWeight);

            var color = Vertex.Pack(data.Colors?[i] ?? Color.White);
            buffer[i] = new Vertex(position, data.Normals?[i] ?? Vector3.UnitY, data.Uvs?[i] ?? default, color);
        }

        vertices.Replace(buffer.AsSpan(0, data.Positions.Length));
        ArrayPool<Vertex>.Shared.Return(buffer);
    }
}
