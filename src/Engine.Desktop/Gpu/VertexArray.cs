/*
 * Defines the vertex format and keeps vertices and indices in buffers tied together by one vertex
 * array object. The constructor records layout and index buffer in that object, so Draw only has
 * to bind it. Replace swaps the vertices alone: the indices stay, and must fit the new ones.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The one vertex layout, shared by meshes and quads.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba)
{
    /// <summary>
    /// Red lands in the lowest byte, so little-endian memory holds R, G, B, A, the order in which
    /// the attribute reads them.
    /// </summary>
    public static uint Pack(Color color)
    {
        // Clamping keeps each channel within its byte, and the added half rounds: 0.5 gives 127.5
        // + 0.5 = 128, while 1 gives 255.5, cut to 255.
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>Vertices and the indices of their triangles, on the graphics card.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexArray(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Bound first, because the attribute and index buffer settings below are stored in the
        // bound array.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);

        // Offsets follow the field order of Vertex: 0, 12, 24 and 32 bytes, with 36 from one
        // vertex to the next. Locations match those in the vertex shader.
        Describe(location: 0, size: 3, Gl.Float, offset: 0);
        Describe(location: 1, size: 3, Gl.Float, offset: sizeof(Vector3));
        Describe(location: 2, size: 2, Gl.Float, offset: 2 * sizeof(Vector3));
        Describe(location: 3, size: 4, Gl.UnsignedByte, offset: 2 * sizeof(Vector3) + sizeof(Vector2));
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);

        Rlgl.DisableVertexArray();
    }

    /// <summary>Gives the buffer new storage, so that draws which still read the old vertices are not waited for.</summary>
    public void Replace(ReadOnlySpan<Vertex> vertices)
    {
        // The buffer keeps its name, so the recorded attributes stay valid even when the length
        // changes.
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), data, Gl.StreamDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        // The start is passed in bytes: index 6 begins at byte 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint location, int size, int type, int offset)
    {
        // Only the colour bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(location, size, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
