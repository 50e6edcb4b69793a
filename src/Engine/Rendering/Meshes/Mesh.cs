namespace Engine.Rendering;

/// <summary>Geometry that is built when it is first needed. Any number of renderers can share one.</summary>
/// <param name="name">What the mesh shows.</param>
/// <param name="build">Makes the geometry.</param>
/// <param name="bounds">A box around the geometry, if known: it lets the mesh be culled without being built.</param>
public sealed class Mesh(string name, Func<MeshData> build, Bounds? bounds = null)
{
    private MeshData? data;
    private Bounds? bounds = bounds;

    public string Name => name;

    /// <summary>The geometry; the first read builds it.</summary>
    public MeshData Data => data ??= build();

    /// <summary>Whether <see cref="Data" /> has been built.</summary>
    public bool IsBuilt => data is not null;

    public Bounds Bounds => bounds ??= Enclose(Data.Positions);

    public int VertexCount => Data.Positions.Length;

    /// <summary>The vertex colours; empty when the mesh has none.</summary>
    public IReadOnlyList<Color> Colors => Data.Colors ?? [];

    /// <summary>Recolours the mesh for every renderer that shares it; one colour for each vertex.</summary>
    public void SetColors(IReadOnlyList<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Count, VertexCount);
        data = Data with { Colors = [.. colors] };
    }

    /// <summary>A mesh of the same shape that can be recoloured without touching this one.</summary>
    public Mesh Copy() => new(name, () => Data, bounds) { data = data };

    private static Bounds Enclose(Vector3[] points)
    {
        Vector3 min = points.FirstOrDefault(), max = min;
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Bounds.FromMinMax(min, max);
    }
}
