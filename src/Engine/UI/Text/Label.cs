namespace Engine.UI;

/// <summary>Text on a canvas. It may hold the tags b, i, u, size, color and link, as in <c>&lt;link="id"&gt;</c>.</summary>
public sealed class Label : Graphic, ILayout
{
    private readonly TextLayout layout = new();
    private TextLayout? measured;

    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = TextStyle.None;

    public Alignment Alignment { get; set; } = Alignment.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether the letters get smaller when the text would leave its rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Off for text from outside, whose angle brackets must show as they are.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Extra room after each character, in hundredths of an em.</summary>
    public float CharacterSpacing { get; set; }

    /// <summary>The sides of the rectangle that follow the size of the text.</summary>
    public CanvasAxes Fit { get; set; }

    /// <summary>The widest that a rectangle which follows its text's width may get.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The room that the text takes at full size.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var room = new Vector2((Fit & CanvasAxes.Horizontal) != 0 ? MaxWidth : RectTransform.Size.X, float.PositiveInfinity);
            return (measured ??= new()).For(Request(room) with { Alignment = Alignment.Start, ShrinksToFit = false }).Size;
        }
    }

    /// <summary>Whether the text leaves its rectangle.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The size of the letters as drawn, after shrinking.</summary>
    public float DrawnSize => Style.Size * Layout.Scale;

    public int LineCount => Layout.LineCount;

    private TextLayout Layout => layout.For(Request(RectTransform.Size));

    private Vector2 TopLeft
    {
        get
        {
            var rect = RectTransform.Rect;
            return new Vector2(rect.X, rect.Max.Y - ((rect.Height - Layout.Size.Y) / 2));
        }
    }

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Layout.LinkAt(RectTransform.ScreenToLocal(screenPoint) - TopLeft);

    public void Arrange()
    {
        if (Fit != CanvasAxes.None)
            RectTransform.Resize(Vector2.Min(PreferredSize, new Vector2(MaxWidth, float.PositiveInfinity)), Fit);
    }

    protected internal override void Draw(CanvasMesh mesh) => TextPainter.Draw(mesh, Layout, Style, TopLeft, Color);

    private TextRequest Request(Vector2 room) =>
        new(Text, Style, room, Alignment, Wraps, ShrinksToFit, ReadsTags, CharacterSpacing);
}
