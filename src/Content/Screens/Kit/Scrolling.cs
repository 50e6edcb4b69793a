using Content.Art;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>Pieces that hold more than they show.</summary>
public static class Scrolling
{
    /// <summary>The room on the right of a scroll view that its bar takes.</summary>
    public const float BarRoom = 40;

    private const float EdgeFade = 30;

    extension(SceneElement parent)
    {
        /// <summary>
        /// A column that scrolls; add its pieces to <see cref="ScrollView.Content"/>. The bar shows only when it is needed.
        /// </summary>
        public ScrollView AddScrollList(float width, float height, float gap = Metrics.SmallGap, Color? barColor = null)
        {
            var view = parent.AddBox("Scroll view", width, height);
            var window = view.AddBox("Window").Stretched();
            window.Owner.Add(new Mask { Fade = EdgeFade });
            var content = window.AddBox("Content", width, 0).Pivoted(0.5f, 1).Top(0);
            content.Owner.Add(new StackLayout { Spacing = gap, Padding = new Vector2(0, EdgeFade), Fit = CanvasAxes.Vertical });

            var bar = view.AddBox("Scrollbar", BarRoom, 0);
            (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Vector2.UnitX, Vector2.One, new Vector2(1, 0.5f));
            var handle = bar.AddBox("Groove").Stretched(BarRoom - 12, EdgeFade, 0, EdgeFade)
                .AddImage(Surfaces.Rounded(6), barColor ?? Palette.Rose).Stretched();
            var scrollbar = bar.Owner.Add(new Scrollbar { Handle = handle.Box });
            return view.Owner.Add(new ScrollView { Viewport = window, Content = content, Scrollbar = scrollbar });
        }

        /// <summary>Body text that scrolls when it is too long.</summary>
        public (ScrollView View, Label Text) AddScrollText(string text, Color color, float width, float height)
        {
            var view = parent.AddScrollList(width, height);
            return (view, view.Content.AddParagraph(text, TextStyles.Body, color, width - BarRoom));
        }

        /// <summary>A carousel as wide as the screen; add its pages to <see cref="Carousel.Content"/>.</summary>
        public Carousel AddCarousel(float height, float pageStep = 1)
        {
            var box = parent.AddBox("Carousel", Canvas.Width, height);
            return box.Owner.Add(new Carousel { Content = box.AddBox("Pages"), PageStep = pageStep });
        }
    }
}
