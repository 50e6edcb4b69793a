namespace Engine.Rendering;

/// <summary>Geometry that is built when it is first needed. Any number of renderers can share one.</summary>
/// <param name="name">What the mesh shows.</param>
/// <param name="build">Makes the geometry. It must make the same geometry each time, as it runs again after a let-go.</param>
/// <param name="bounds">A box around the geometry, if known: it lets the mesh be culled without being built.</param>
public sealed class Mesh(string name, Func<MeshData> build, Bounds? bounds = null)
{
    private MeshData? data;
    private Bounds? bounds = bounds;
    private int? vertexCount;
    private bool isRecoloured;

    public string Name => name;

    /// <summary>The geometry; the first read builds it, and so does the first after <see cref="LetGo" />.</summary>
    public MeshData Data => data ??= build();

    /// <summary>Whether <see cref="Data" /> has been built and is held.</summary>
    public bool IsBuilt => data is not null;

    /// <summary>Counts the changes of the geometry, so that a copy of it elsewhere knows when it is out of date.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Enclose(Data.Positions);

    public int VertexCount => vertexCount ??= Data.Positions.Length;

    /// <summary>The vertex colours; empty when the mesh has none.</summary>
    public IReadOnlyList<Color> Colors => Data.Colors ?? [];

    /// <summary>Recolours the mesh for every renderer that shares it; one colour for each vertex.</summary>
    public void SetColors(IReadOnlyList<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Count, VertexCount);
        data = Data with { Colors = [.. colors] };
        (isRecoloured, Version) = (true, Version + 1);
    }

    /// <summary>
    /// Lets go of the geometry once the graphics card holds a copy of it, so that it is not kept twice. A recoloured mesh
    /// keeps it, since building it again would lose the colours.
    /// </summary>
    public void LetGo()
    {
        if (data is null || isRecoloured)
            return;

        (bounds, vertexCount) = (Bounds, VertexCount);
        data = null;
    }

    /// <summary>A mesh of the same shape that can be recoloured without touching this one.</summary>
    public Mesh Copy() => new(name, () => data ?? build(), bounds) { data = data };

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
