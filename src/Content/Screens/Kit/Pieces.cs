using Content.Art;
using Engine.Rendering;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>The plain pieces of a screen. Each is made in the middle of its parent, above the pieces made before it.</summary>
public static class Pieces
{
    private const float ScrimOpacity = 0.88f;
    private const float WidestLine = Canvas.Width - 2 * Metrics.ScreenMargin;

    /// <summary>A root canvas on a new object of the scene being built.</summary>
    public static Canvas NewCanvas(string name, int sortingOrder = 0, CanvasSpace space = CanvasSpace.Screen) => RectTransform
        .Create(name).Sized(Canvas.Width, Canvas.Height).Owner.Add(new Canvas { SortingOrder = sortingOrder, Space = space });

    /// <summary>A root canvas above the game, which outlives its scenes and works while it is paused.</summary>
    public static Canvas NewSystemCanvas(string name, int sortingOrder = 0) =>
        NewCanvas(name, sortingOrder).With(canvas => canvas.Owner.MoveTo(Scenes.System));

    /// <summary>A root object that fills the canvas it is later put under: the start of a menu's or popup's template.</summary>
    public static RectTransform NewPanel(string name) => RectTransform.Create(name).AsPanel();

    extension(SceneElement parent)
    {
        /// <summary>An empty rectangle to group pieces in.</summary>
        public RectTransform AddBox(string name, float width = 0, float height = 0) =>
            RectTransform.Create(name, parent).Sized(width, height);

        /// <summary>Fills its parent, and has a canvas and a group of its own to be switched and faded by.</summary>
        public RectTransform AddPanel(string name) => RectTransform.Create(name, parent).AsPanel();

        /// <summary>A sprite at its natural size.</summary>
        public Image AddImage(Sprite sprite, Color? tint = null) => parent
            .AddBox(sprite.Name, sprite.Size.X, sprite.Size.Y)
            .Owner.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>A sprite of a given width, in its own proportions.</summary>
        public Image AddIcon(Sprite sprite, float width, Color? tint = null) =>
            parent.AddImage(sprite, tint).Sized(width, width * sprite.Size.Y / sprite.Size.X);

        /// <summary>Fills the parent with a colour, or with a blend of several from top to bottom.</summary>
        public Image AddFill(params Color[] colors) => parent.AddBox("Fill").Stretched().Owner.Add(
            colors is [var only] ? new Image { Color = only } : new Image { Gradient = new Gradient(colors) });

        /// <summary>Dims what lies behind a popup and keeps touches from it.</summary>
        public Image AddScrim(float opacity = ScrimOpacity) =>
            parent.AddFill(Palette.Scrim.WithAlpha(opacity)).Named("Scrim").Solid();

        /// <summary>One line, in a rectangle as wide as it is. Beyond <paramref name="maxWidth"/> the letters shrink.</summary>
        public Label AddText(string text, TextStyle style, Color? color = null, float maxWidth = WidestLine) =>
            parent.AddBox("Text").Owner.Add(new Label
            {
                Text = text,
                Style = style,
                Color = color ?? InkFor(style),
                Wraps = false,
                ShrinksToFit = true,
                Fit = CanvasAxes.Both,
                MaxWidth = maxWidth,
            });

        /// <summary>Wrapped text. It shrinks to fit a given height; without one, it is as tall as it needs to be.</summary>
        public Label AddParagraph(string text, TextStyle style, Color color, float width, float? height = null) =>
            parent.AddBox("Paragraph", width, height ?? 0).Owner.Add(new Label
            {
                Text = text,
                Style = style,
                Color = color,
                ShrinksToFit = height is not null,
                Fit = height is null ? CanvasAxes.Vertical : CanvasAxes.None,
            });

        /// <summary>Lines its children up from left to right, and is as large as they are together.</summary>
        public StackLayout AddRow(float gap = Metrics.SmallGap) =>
            parent.AddBox("Row").Owner.Add(new StackLayout { IsHorizontal = true, Spacing = gap, Fit = CanvasAxes.Both });

        /// <summary>Lines its children up from top to bottom, and is as large as they are together.</summary>
        public StackLayout AddColumn(float gap = Metrics.SmallGap) =>
            parent.AddBox("Column").Owner.Add(new StackLayout { Spacing = gap, Fit = CanvasAxes.Both });
    }

    /// <summary>Makes a piece stop touches.</summary>
    public static T Solid<T>(this T widget) where T : Widget => widget.With(_ => widget.CatchesTouches = true);

    /// <summary>Cuts the piece and all on it to its rectangle.</summary>
    public static T Masked<T>(this T piece, float cornerRadius = 0) where T : SceneElement =>
        piece.With(_ => piece.Owner.Add(new Mask { CornerRadius = cornerRadius }));

    /// <summary>Starts the lines at the left, and has the label placed by its left edge.</summary>
    public static Label AlignedLeft(this Label label) => label.Pivoted(0, 0.5f).With(_ => label.Alignment = Alignment.Start);

    /// <summary>Cream, unless the style has colours of its own.</summary>
    private static Color InkFor(TextStyle style) => style.FaceTop == style.FaceBottom ? Palette.Cream : Color.White;

    private static RectTransform AsPanel(this RectTransform box)
    {
        box.Stretched().Owner.Add(new Canvas());
        box.Owner.Add(new CanvasGroup());
        return box;
    }
}
