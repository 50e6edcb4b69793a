using Engine.Rendering;

namespace Content.Models;

/// <summary>A corner of a sculpture's triangle. <see cref="Openness"/> falls from 1 as neighbouring shapes shade it.</summary>
internal record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Colour, float Gloss, float Glow, float Openness = 1);

/// <summary>Triangles, three indices each, wound so that (b - a) x (c - a) points outward.</summary>
internal sealed record Patch(Vertex[] Vertices, int[] Indices)
{
    /// <summary>
    /// Joins patches into one mesh with <paramref name="origin" /> at zero, leaving out the vertices that no triangle uses, in
    /// the layout that the toon shader reads: shading in the colour's alpha, gloss and glow as texture coordinates. The arrays
    /// are counted out before they are made, and filled straight from the patches: a level builds hundreds of these at once,
    /// and a joined patch on the way, or growing lists, would leave several times as much garbage.
    /// </summary>
    public static MeshData Join(IReadOnlyList<Patch> patches, Vector3 origin)
    {
        var numbers = new int[patches.Count == 0 ? 0 : patches.Max(patch => patch.Vertices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var patch in patches)
        {
            vertexCount += Number(patch, numbers, first: 0);
            indexCount += patch.Indices.Length;
        }

        var (positions, normals, colors, uvs) =
            (new Vector3[vertexCount], new Vector3[vertexCount], new Color[vertexCount], new Vector2[vertexCount]);
        var indices = new int[indexCount];
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var patch in patches)
        {
            var used = Number(patch, numbers, firstVertex);
            for (var i = 0; i < patch.Vertices.Length; i++)
            {
                if (numbers[i] is var number and >= 0)
                {
                    var vertex = patch.Vertices[i];
                    positions[number] = vertex.Position - origin;
                    normals[number] = vertex.Normal;
                    colors[number] = Color.FromVector(new Vector4(vertex.Colour, vertex.Openness));
                    uvs[number] = new Vector2(vertex.Gloss, vertex.Glow);
                }
            }

            foreach (var index in patch.Indices)
            {
                indices[nextIndex++] = numbers[index];
            }

            firstVertex += used;
        }

        return new MeshData(positions, indices) { Normals = normals, Colors = colors, Uvs = uvs };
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
