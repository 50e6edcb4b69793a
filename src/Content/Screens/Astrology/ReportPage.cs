using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>
/// One layer of the report: a dark tab that is always there, and a white tab and page that show while it is in front.
/// </summary>
/// <param name="Side">-1 for the left tab and 1 for the right.</param>
internal sealed record ReportPage(int Layer, string Title, Sprite Symbol, Color Accent, int Side)
{
    /// <summary>The room of the text, whose middle lies <see cref="TextLine" /> below the page's top edge.</summary>
    public const float TextWidth = 810, TextHeight = 430, TextLine = 356, TextShift = 4;

    private const float Width = 848;
    private const float Height = 578;
    private const float Top = 566;
    private const float Radius = 36;
    private const float TabWidth = Width / 2;
    private const float TabHeight = 122;

    /// <summary>How far a tab reaches down behind its page, so that no gap opens when it jumps.</summary>
    private const float TabSkirt = 60;

    /// <summary>It brings the tab's ground along, to cover the symbol under it.</summary>
    private static readonly Sprite TabLock = new Picture(84, 84).Paint(paint =>
    {
        paint.Fill(Paths.Circle(0, 0, 42), Palette.Locked);
        paint.At(0, -2, 0.76f, 0, Trinkets.PaintShackle);
        paint.At(0, -2, 0.76f, 0, Trinkets.PaintPadlockBody);
    });

    public static ReportPage Friendship { get; } =
        new(CompatibilityReport.FriendshipLayer, "Friendship", Icons.Friends, Palette.Violet, -1);

    public static ReportPage Love { get; } = new(CompatibilityReport.LoveLayer, "Love", Icons.Heart, Palette.Rgb(0xE8356F), 1);

    private Color Line => Palette.Mix(Accent, Palette.White, 0.42f);

    private Color Dark => Palette.Mix(Accent, Palette.Ink, 0.18f);

    /// <summary>The percentage's colour on the pale track, before it moves onto the filling and turns white.</summary>
    private Color Deep => Palette.Mix(Accent, Palette.Ink, 0.45f);

    private Sprite FrontTab => field ??= new Picture(TabWidth, TabHeight + TabSkirt) { Bleed = Radius }.Paint(paint =>
    {
        var (outer, top, page, foot) =
            (TabWidth / 2, -(TabHeight + TabSkirt) / 2, (TabHeight - TabSkirt) / 2, (TabHeight + TabSkirt) / 2);
        var edge = FormattableString.Invariant(
            $"M{-outer - 32} {page}q32 0 32 -32V{top + Radius}q0 -36 36 -36H{outer - Radius}q36 0 36 36V{foot}");
        paint.Fill(Facing(Paths.Svg(FormattableString.Invariant($"{edge}H{-outer - 32}Z"))), Palette.White);
        paint.Stroke(Facing(Paths.Svg(edge)), Line, 4);
    });

    public CompatibilityUIContent AddTo(Image card, CompatibilityReportManager manager)
    {
        var x = Side * TabWidth / 2;
        var backTab = card.AddInset(TabWidth, 170, Palette.Locked).Top(Top - 17, x).Named(Title);
        backTab.Owner.Add(new Button()).OnTap(() => manager.OnCompatibilityTypeButtonClicked(Layer));
        var padlock = AddCaption(backTab, TextStyles.Label, Palette.Cream).AddImage(TabLock);

        var page =
            card.AddImage(Surfaces.Framed(Radius, Palette.White, Line, 4)).Sized(Width, Height).Top(Top + Height / 2).Solid();
        var tab = page.Named($"{Title} page").AddImage(FrontTab).Top((TabSkirt - TabHeight) / 2, x);
        var bar = page.AddFlatBar(768, 88, Accent, Palette.Mix(Accent, Palette.White, 0.84f)).Top(88);
        var text = page.AddScrollList(TextWidth, TextHeight, barColor: Accent).Top(TextLine, TextShift);
        return new CompatibilityUIContent
        {
            compatibilityTypeTrans = tab.Box,
            compatibilityTypeIcon = AddCaption(tab, TextStyles.Heading.Sized(54), Dark).Transform,
            lockIcon = padlock,
            contentParentTrans = page.Transform,
            perspectiveCanvas = page.Owner.Add(new Canvas { Enabled = false, SortingOrder = CanvasOrder.Popups + 1 }),
            percentageSlider = bar.Owner.Add(new Slider { Max = 100, Interactable = false, Filling = bar.Filling }),
            percentageText = bar.AddText("%0", TextStyles.Label.Sized(62))
                .With(number => number.Owner.Add(new ClearOfEdge(bar.Box.Size.X))),
            sliderStartColor = Deep,
            content = text.Content.AddParagraph("", TextStyles.Body.Sized(42), Palette.Ink, TextWidth - 1.5f * Scrolling.BarRoom)
                .With(label => label.Alignment = Alignment.Start),
            contentScrollbar = text.Scrollbar!,
        };
    }

    private SKPath Facing(SKPath rightTab) => Side < 0 ? rightTab.Mirrored() : rightTab;

    /// <summary>Answers the symbol before the words.</summary>
    private Image AddCaption(Image tab, TextStyle style, Color color)
    {
        var row = tab.AddRow(14).Top(54);
        var symbol = row.AddIcon(Symbol, 64, color);
        row.AddText(Title, style, color);
        return symbol;
    }

    /// <summary>
    /// Keeps the percentage off the filling's edge: just past it while the filling is short, and inside its end once the filling
    /// is long enough for the number to turn white on it.
    /// </summary>
    /// <remarks>It reads the slider on the bar, which fills the bar only after its children are arranged.</remarks>
    private sealed class ClearOfEdge(float barWidth) : Widget, ILayout
    {
        private const float Gap = 24;
        private const float InsideFrom = 0.5f;

        public void Arrange()
        {
            if (GetComponentInParent<Slider>() is not { } slider)
                return;

            var number = RectTransform;
            var width = Owner.GetComponent<Label>()!.PreferredSize.X;
            var share = (slider.Value - slider.Min) / (slider.Max - slider.Min);
            var edge = (share - 0.5f) * barWidth;
            var x = share > InsideFrom ? edge - Gap - (width / 2) : edge + Gap + (width / 2);
            number.AnchoredPosition = number.AnchoredPosition with { X = x };
        }
    }
}
