namespace Content.Models;

/// <summary>One shape of a sculpture, kept as a recipe until somebody needs its triangles.</summary>
public sealed class Surface
{
    private const float PoleWidth = 2e-4f;
    private const float SmallestArea = 1e-15f;
    private const float GlowThatCastsNoShade = 0.5f;

    private readonly Sculptor _sculptor;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Func<int, int, (Point Place, Paint Colour)> _vertex;
    private bool _isFaceted;

    internal Surface(Sculptor sculptor, int columns, int rows, Func<int, int, (Point, Paint)> vertex) =>
        (_sculptor, _columns, _rows, _vertex) = (sculptor, columns, rows, vertex);

    /// <summary>The balls that stand for this shape when it shades its neighbours.</summary>
    internal List<(Vector3 Centre, float Radius)> Shades { get; } = [];

    /// <summary>Maps the space that this shape is sure to fill onto the unit ball.</summary>
    internal Matrix4x4? Core { get; private set; }

    /// <summary>Makes the shape darken its neighbours as a ball of this size would.</summary>
    public Surface Shading(Point centre, double radius)
    {
        if (_sculptor.Glow < GlowThatCastsNoShade)
        {
            Shades.Add((_sculptor.Place(centre), (float)(radius * _sculptor.Scale)));
        }

        return this;
    }

    /// <summary>Gives every triangle a flat face of its own tint, as on a cut stone.</summary>
    public Surface Faceted()
    {
        _isFaceted = true;
        return this;
    }

    /// <summary>Declares an ellipsoid inside the shape; triangles of the same joint that are buried in it are left out.</summary>
    internal Surface Filling(Point centre, Point radii)
    {
        var ball = Matrix4x4.CreateScale(radii.Vector) * Matrix4x4.CreateTranslation(centre.Vector) * _sculptor.Placement;
        Core = Matrix4x4.Invert(ball, out var inverse) ? inverse : null;
        return this;
    }

    internal Patch Tessellate()
    {
        var vertices = new Vertex[_columns * _rows];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (place, colour) = _vertex(i % _columns, i / _columns);
            vertices[i] = new Vertex(_sculptor.Place(place), default, colour.Start, _sculptor.Gloss, _sculptor.Glow);
        }

        var indices = Triangulate(vertices);
        var isInsideOut = Volume(vertices, indices) < 0;
        if (isInsideOut)
        {
            Array.Reverse(indices);
        }

        if (_isFaceted)
        {
            return Facet(vertices, indices);
        }

        Smooth(vertices, isInsideOut ? -1 : 1);
        return new Patch(vertices, indices);
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() < 1e-20f ? Vector3.UnitY : Vector3.Normalize(vector);

    private static Vector3 Area(Vertex[] vertices, int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    private static bool HasArea(Vertex[] vertices, int a, int b, int c) => Area(vertices, a, b, c).LengthSquared() > SmallestArea;

    private static float Volume(Vertex[] vertices, int[] indices)
    {
        var centre = vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / vertices.Length;
        var volume = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var area = Area(vertices, indices[i], indices[i + 1], indices[i + 2]);
            volume += Vector3.Dot(area, vertices[indices[i]].Position - centre);
        }

        return volume;
    }

    private static Patch Facet(Vertex[] vertices, int[] indices)
    {
        var corners = new Vertex[indices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var first = i - i % 3;
            var normal = Unit(Area(vertices, indices[first], indices[first + 1], indices[first + 2]));
            var glint = Math.Sin(normal.X * 7 + normal.Y * 3 + normal.Z * 5);
            var vertex = vertices[indices[i]];
            var paint = new Paint(vertex.Colour, vertex.Colour);
            corners[i] = vertex with { Normal = normal, Colour = paint.Lighter(glint * 0.4).Darker(glint * -0.3).Start };
        }

        return new Patch(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    private int Index(int column, int row) => Math.Clamp(row, 0, _rows - 1) * _columns + (column + _columns) % _columns;

    /// <summary>Two triangles for each square of the grid, less those without area; counted first, to fill one array.</summary>
    private int[] Triangulate(Vertex[] vertices)
    {
        var count = 0;
        for (var i = 0; i < vertices.Length - _columns; i++)
        {
            var next = Index(i % _columns + 1, i / _columns);
            count += HasArea(vertices, i, next, next + _columns) ? 3 : 0;
            count += HasArea(vertices, i, next + _columns, i + _columns) ? 3 : 0;
        }

        var indices = new int[count];
        var written = 0;
        for (var i = 0; i < vertices.Length - _columns; i++)
        {
            var next = Index(i % _columns + 1, i / _columns);
            Add(i, next, next + _columns);
            Add(i, next + _columns, i + _columns);
        }

        return indices;

        void Add(int a, int b, int c)
        {
            if (HasArea(vertices, a, b, c))
            {
                (indices[written], indices[written + 1], indices[written + 2]) = (a, b, c);
                written += 3;
            }
        }
    }

    private void Smooth(Vertex[] vertices, int outward)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, _columns);
            var around = vertices[Index(column + 1, row)].Position - vertices[Index(column - 1, row)].Position;
            var along = vertices[Index(column, row + 1)].Position - vertices[Index(column, row - 1)].Position;
            vertices[i].Normal = Unit(Vector3.Cross(Unit(around), Unit(along))) * outward;
        }

        SmoothPole(vertices, 0, 1);
        SmoothPole(vertices, _rows - 1, _rows - 2);
    }

    /// <summary>A ring that has shrunk to a point has no direction of its own, and takes its neighbour's average.</summary>
    private void SmoothPole(Vertex[] vertices, int row, int neighbour)
    {
        if (Vector3.Distance(vertices[Index(0, row)].Position, vertices[Index(_columns / 2, row)].Position) > PoleWidth)
        {
            return;
        }

        var sum = Vector3.Zero;
        foreach (var vertex in vertices.AsSpan(Index(0, neighbour), _columns))
        {
            sum += vertex.Normal;
        }

        var normal = Unit(sum);
        for (var column = 0; column < _columns; column++)
        {
            vertices[Index(column, row)].Normal = normal;
        }
    }
}
