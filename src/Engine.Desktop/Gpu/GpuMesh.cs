using System.Buffers;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>A mesh on the graphics card, which follows changes of its colours and blend shapes.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly VertexArray vertices;
    private MeshData uploaded;

    public GpuMesh(Mesh mesh)
    {
        (this.mesh, uploaded) = (mesh, mesh.Data);
        vertices = new VertexArray([], uploaded.Indices);
        Upload([]);
    }

    public void Draw(ReadOnlySpan<float> blendShapeWeights)
    {
        if (!ReferenceEquals(uploaded, mesh.Data) || uploaded.BlendShapes.Count > 0)
            Upload(blendShapeWeights);

        vertices.Draw(0, uploaded.Indices.Length);
    }

    public void Dispose() => vertices.Dispose();

    private void Upload(ReadOnlySpan<float> weights)
    {
        var data = uploaded = mesh.Data;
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
