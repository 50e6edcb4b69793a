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

    /// <summary>Joins patches into one, leaving out the vertices that no triangle uses.</summary>
    public static Patch Merge(IEnumerable<Patch> patches)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var patch in patches)
        {
            var merged = new int?[patch.Vertices.Length];
            foreach (var index in patch.Indices)
            {
                if (merged[index] is null)
                {
                    merged[index] = vertices.Count;
                    vertices.Add(patch.Vertices[index]);
                }

                indices.Add(merged[index]!.Value);
            }
        }

        return new Patch([.. vertices], [.. indices]);
    }
}
