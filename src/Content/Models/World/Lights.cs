using Content.Art;
using Engine.Cameras;
using Engine.Rendering;

namespace Content.Models;

/// <summary>A light of a cluster: its place in the cluster's object, and half its width.</summary>
internal readonly record struct Light(Vector3 Place, float Radius);

/// <summary>Many small lights that share a picture and one renderer. They are laid out when they are first drawn.</summary>
/// <param name="room">A box around all of them.</param>
/// <param name="layOut">Says where they are.</param>
internal sealed class Lights(Bounds room, Func<IEnumerable<Light>> layOut) : QuadRenderer(Material.Glow)
{
    private const double DegreesOfBeatPerSecond = 130;
    private const double DegreesBetweenLights = 137;
    private const float GlintDistancePerRadius = 180;

    private Light[]? lights;

    public Sprite Sprite { get; init; } = SkyArt.Glow;

    public Color Color { get; init; } = Color.White;

    /// <summary>The share of its size that a light loses and regains.</summary>
    public float Twinkle { get; init; } = 0.12f;

    public override Texture Texture => Sprite.Texture;

    public override Bounds LocalBounds => room;

    /// <summary>Twinkling glints strewn through a box.</summary>
    public static Lights Glints(Bounds room, int count, float radius, int seed) => new(room, () =>
    {
        var rng = new Rng(seed);
        return Enumerable.Range(0, count).Select(_ => new Light(
            room.Min + room.Size * new Vector3(rng.Value(), rng.Value(), rng.Value()), radius * rng.Range(0.5f, 1)));
    })
    {
        Sprite = WorldArt.Glint,
        Color = Paints.PaleGold.Color,
        Twinkle = 0.9f,
        DrawDistance = radius * GlintDistancePerRadius,
    };

    public override void WriteQuads(IQuadSink sink, in CameraView view)
    {
        lights ??= [.. layOut()];
        var scale = Transform.WorldScale.Y;
        for (var i = 0; i < lights.Length; i++)
        {
            var beat = Wave.Sin(Time.Now * DegreesOfBeatPerSecond + (i + InstanceId) * DegreesBetweenLights);
            var radius = lights[i].Radius * scale * (1 - Twinkle * (0.5f + 0.5f * (float)beat));
            WriteRectangle(sink, Transform.TransformPoint(lights[i].Place), view.Right * radius, view.Up * radius, Color);
        }
    }
}
