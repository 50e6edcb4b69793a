namespace Engine.UI;

/// <summary>
/// Text in the 3D world, centred on its object and read by a camera that looks along the object's +z. The style's size is in
/// world units; the text wraps and shrinks to stay within <see cref="Room"/>.
/// </summary>
public sealed class WorldLabel : WorldGraphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = TextStyle.None;

    public Color Color { get; set; } = Color.White;

    public Vector2 Room { get; set; } = new(10, 4);

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Room, 0));

    /// <summary>What the letters take, centred on the object: the text as it is laid out, and the spread of its outlines.</summary>
    public Vector2 InkSize
    {
        get
        {
            var spread = 0f;
            foreach (var layer in Style.Layers)
                spread = Math.Max(spread, layer.Spread);
            return Layout.Size + new Vector2(2 * spread * Style.Size);
        }
    }

    private TextLayout Layout => layout.For(new TextRequest(Text, Style, Room, Alignment.Centre, Wraps: true, ShrinksToFit: true));

    public override void Draw(CanvasMesh mesh) =>
        TextPainter.Draw(mesh, Layout, Style, new Vector2(-Room.X, Layout.Size.Y) / 2, Color);
}
