namespace Engine.Rendering;

/// <summary>
/// Indexed triangles. The front of a triangle (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to.
/// Each optional array has one entry for each position.
/// </summary>
public sealed record MeshData(Vector3[] Positions, int[] Indices)
{
    public Vector3[]? Normals { get; init; }

    public Vector2[]? Uvs { get; init; }

    public Color[]? Colors { get; init; }

    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    /// <summary>A flat rectangle about the origin that faces up, with texture coordinates from 0 to 1.</summary>
    public static MeshData Floor(float width, float length)
    {
        float x = width / 2, z = length / 2;
        return new MeshData([new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z)], [0, 1, 2, 0, 2, 3])
        {
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        };
    }
}

/// <summary>How far each vertex of a mesh moves when the shape is at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets)
{
    public const float FullWeight = 100;
}
