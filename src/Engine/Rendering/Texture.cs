namespace Engine.Rendering;

/// <summary>A picture that is painted only when a renderer first needs it.</summary>
/// <param name="name">For logs and debugging.</param>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="paint">Answers premultiplied RGBA bytes, the top row first.</param>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether it tiles, instead of holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints the pixels. They are not kept here: the renderer keeps them on the graphics card.</summary>
    public byte[] Paint() => paint();
}
