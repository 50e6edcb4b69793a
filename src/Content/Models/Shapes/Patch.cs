using Engine.Rendering;

namespace Content.Models;

/// <summary>A corner of a sculpture's triangle. <see cref="Openness"/> falls from 1 as neighbouring shapes shade it.</summary>
internal record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Colour, float Gloss, float Glow, float Openness = 1);

/// <summary>Triangles, three indices each, wound so that (b - a) x (c - a) points outward.</summary>
internal sealed record Patch(Vertex[] Vertices, int[] Indices)
{
    /// <summary>
    /// The layout that the toon shader reads: shading in the colour's alpha, gloss and glow as texture coordinates.
    /// </summary>
    public MeshData ToMeshData() => new([.. Vertices.Select(vertex => vertex.Position)], Indices)
    {
        Normals = [.. Vertices.Select(vertex => vertex.Normal)],
        Colors = [.. Vertices.Select(vertex => Color.FromVector(new Vector4(vertex.Colour, vertex.Openness)))],
        Uvs = [.. Vertices.Select(vertex => new Vector2(vertex.Gloss, vertex.Glow))],
    };

    /// <summary>
    /// Joins patches into one, leaving out the vertices that no triangle uses. The arrays are counted out before they are
    /// made: a level builds hundreds of these at once, and growing lists would leave several times as much garbage.
    /// </summary>
    public static Patch Merge(IReadOnlyList<Patch> patches)
    {
        var numbers = new int[patches.Count == 0 ? 0 : patches.Max(patch => patch.Vertices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var patch in patches)
        {
            vertexCount += Number(patch, numbers, first: 0);
            indexCount += patch.Indices.Length;
        }

        var (vertices, indices) = (new Vertex[vertexCount], new int[indexCount]);
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var patch in patches)
        {
            var used = Number(patch, numbers, firstVertex);
            for (var i = 0; i < patch.Vertices.Length; i++)
            {
                if (numbers[i] >= 0)
                {
                    vertices[numbers[i]] = patch.Vertices[i];
                }
            }

            foreach (var index in patch.Indices)
            {
                indices[nextIndex++] = numbers[index];
            }

            firstVertex += used;
        }

        return new Patch(vertices, indices);
    }

    /// <summary>Numbers the used vertices from <paramref name="first"/> on, in order of first use; the others get -1.</summary>
    private static int Number(Patch patch, int[] numbers, int first)
    {
        var next = first;
        numbers.AsSpan(0, patch.Vertices.Length).Fill(-1);
        foreach (var index in patch.Indices)
        {
            if (numbers[index] < 0)
            {
                numbers[index] = next++;
            }
        }

        return next - first;
    }
}
