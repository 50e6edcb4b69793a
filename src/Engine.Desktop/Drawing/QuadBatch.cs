/*
 * Collects quads as corners in memory, four to a quad, and sends them to the graphics card in one
 * go. Add the quads first, then call Upload, then Draw runs of them by quad index. The index
 * buffer follows a fixed pattern, so it is rebuilt only when the capacity grows.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Gathers all the quads of a view into one buffer, from which runs of them are drawn.</summary>
internal sealed class QuadBatch : IQuadSink, IDisposable
{
    private const int CornersPerQuad = 4;
    private const int FirstCapacity = 1024;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private readonly List<Vertex> corners = new(FirstCapacity * CornersPerQuad);
    private VertexArray buffer = CreateBuffer(FirstCapacity);
    private int capacity = FirstCapacity;

    public int Count => corners.Count / CornersPerQuad;

    public void Clear() => corners.Clear();

    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        Add(a);
        Add(b);
        Add(c);
        Add(d);
    }

    public void Upload()
    {
        if (Count > capacity)
        {
            buffer.Dispose();
            // Room for twice the need keeps rebuilding rare: 1500 quads outgrow 1024 and make room
            // for 3000.
            buffer = CreateBuffer(capacity = 2 * Count);
        }

        buffer.Replace(CollectionsMarshal.AsSpan(corners));
    }

    /// <summary>
    /// Quads become indices, six each: 2 quads from quad 3 are 12 indices from index 18.
    /// </summary>
    public void Draw(int first, int count) => buffer.Draw(first * Triangles.Length, count * Triangles.Length);

    public void Dispose() => buffer.Dispose();

    /// <summary>
    /// Quad 1, for instance, gets the indices 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static VertexArray CreateBuffer(int quads) =>
        new([], [.. Enumerable.Range(0, quads).SelectMany(quad => Triangles.Select(corner => quad * CornersPerQuad + corner))]);

    private void Add(in QuadCorner corner) =>
        corners.Add(new Vertex(corner.Position, Vector3.UnitY, corner.Uv, Vertex.Pack(corner.Color)));
}
