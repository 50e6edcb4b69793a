using Engine.Cameras;

namespace Engine.Rendering;

/// <summary>A corner of a quad, in the world.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Takes the quads of a frame and draws them in as few calls as it can.</summary>
public interface IQuadSink
{
    /// <summary>Adds a quad whose corners are given in order around it.</summary>
    void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d);
}

/// <summary>A renderer that makes its few flat faces anew for every view.</summary>
public abstract class QuadRenderer(Material material) : Renderer(material)
{
    /// <summary>What the quads show; the material's texture when there is none.</summary>
    public abstract Texture? Texture { get; }

    public abstract void WriteQuads(IQuadSink sink, in CameraView view);

    /// <summary>Glows and sparks reach well beyond what they belong to, and should not be seen from farther than it is.</summary>
    internal override float DrawDistanceFor(float radius) => base.DrawDistanceFor(radius / 3);

    /// <summary>Writes a rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    protected static void WriteRectangle(IQuadSink sink, Vector3 center, Vector3 right, Vector3 up, Color color) => sink.Add(
        new QuadCorner(center - right + up, new Vector2(0, 0), color),
        new QuadCorner(center + right + up, new Vector2(1, 0), color),
        new QuadCorner(center + right - up, new Vector2(1, 1), color),
        new QuadCorner(center - right - up, new Vector2(0, 1), color));
}
