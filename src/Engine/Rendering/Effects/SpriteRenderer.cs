using Engine.Cameras;

namespace Engine.Rendering;

/// <summary>Draws a picture in the world, centred on its object: a billboard, a halo, a sign or a mark on the floor.</summary>
public sealed class SpriteRenderer() : QuadRenderer(Material.Sprite)
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in its object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public SpriteFacing Facing { get; set; }

    /// <summary>Degrees by which the picture is turned in its own plane.</summary>
    public float Roll { get; set; }

    /// <summary>Degrees a second by which it goes on turning.</summary>
    public float Spin { get; set; }

    public override Texture? Texture => Sprite?.Texture;

    public override Bounds LocalBounds => new(Vector3.Zero, (Facing, Turns: Roll != 0 || Spin != 0) switch
    {
        (SpriteFacing.Fixed, false) => new Vector3(Size.X, Size.Y, 0),
        (SpriteFacing.Floor, false) => new Vector3(Size.X, 0, Size.Y),
        _ => new Vector3(Size.Length()),
    });

    public override void WriteQuads(IQuadSink sink, in CameraView view)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var scale = Transform.WorldScale;
        var half = Size / 2 * new Vector2(scale.X, Facing == SpriteFacing.Floor ? scale.Z : scale.Y);
        var axes = SpriteAxes.For(Facing, Transform, view).Rolled(Roll + (float)(Spin * Time.Now % 360));
        WriteRectangle(sink, Transform.Position, axes.Right * half.X, axes.Up * half.Y, Color);
    }
}
