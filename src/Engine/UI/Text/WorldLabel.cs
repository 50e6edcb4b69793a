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

    public override void Draw(CanvasMesh mesh)
    {
        layout.For(new TextRequest(Text, Style, Room, Alignment.Centre, Wraps: true, ShrinksToFit: true));
        TextPainter.Draw(mesh, layout, Style, new Vector2(-Room.X, layout.Size.Y) / 2, Color);
    }
}
