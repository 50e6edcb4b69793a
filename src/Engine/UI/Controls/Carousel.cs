using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A row of pages that is dragged sideways and settles with one of them in the middle. The pages are the content's children; the
/// content's left offset is 0 on the first page and falls by one step for each further page. A tap on a neighbour goes to it.
/// </summary>
public sealed class Carousel : DragControl, IDragListener, ILayout
{
    private const float FlickSeconds = 0.18f;
    private const float SettledWithin = 0.5f;

    private bool isMoving;

    /// <summary>Raised when the row starts to move.</summary>
    public event Action? SelectionStarted;

    /// <summary>Raised when another page becomes the current one, and whenever code goes to a page.</summary>
    public event Action? PageChanged;

    /// <summary>Raised when the row has come to rest.</summary>
    public event Action? SelectionEnded;

    /// <summary>A child of the carousel, which lays it out.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>The distance between two pages, in widths of the first page.</summary>
    public float PageStep { get; init; } = 1;

    /// <summary>How fast the row closes in on its page: the share of the way left per second.</summary>
    public float TransitionSpeed { get; set; } = 10;

    /// <summary>The page that the row rests on or is heading for.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Count;

    private float Step => PageCount > 0 ? Math.Max(Page(0).Size.X * PageStep, 1) : 1;

    private float Travelled
    {
        get => -Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = new Vector2(-value, 0);
    }

    public RectTransform Page(int index) => (RectTransform)Content.Children[index];

    /// <summary>Glides to a page; a number out of range means the nearest one.</summary>
    public void GoToPage(int page)
    {
        StartMoving();
        CurrentPage = Limited(page);
        PageChanged?.Invoke();
    }

    public void Arrange()
    {
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));
        Content.SizeDelta = new Vector2(RectTransform.Size.X + (Step * (PageCount - 1)), 0);
        for (var index = 0; index < PageCount; index++)
            Page(index).LocalPosition = new Vector3((RectTransform.Size.X / 2) + (index * Step), 0, 0);
    }

    public override void OnPointerClick(PointerEvent pointer) =>
        Browse((int)MathF.Round((RectTransform.ScreenToLocal(pointer.Position).X - RectTransform.Rect.Center.X) / Step));

    public void OnWheel(float notches) => Browse(-Math.Sign(notches));

    public void OnDragStart(PointerEvent pointer)
    {
        if (IsUsable)
        {
            (IsDragged, Velocity) = (true, Vector2.Zero);
            StartMoving();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged)
        {
            var isPastEnd = Travelled < 0 || Travelled > Step * (PageCount - 1);
            Travelled += Follow(pointer.DeltaIn(RectTransform), isPastEnd).X;
            ChooseNearest(Travelled);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (IsDragged)
        {
            IsDragged = false;
            ChooseNearest(Travelled + Math.Clamp(Velocity.X * FlickSeconds, -Step, Step));
        }
    }

    protected internal override void OnUpdate()
    {
        if (!isMoving || IsDragged)
            return;

        // The row rests for a frame before the end is announced, so that whoever follows it sees where it stopped.
        var target = CurrentPage * Step;
        if (Travelled == target)
        {
            isMoving = false;
            SelectionEnded?.Invoke();
            return;
        }

        var next = float.Lerp(Travelled, target, Math.Min(1, TransitionSpeed * Time.UnscaledDelta));
        Travelled = Math.Abs(next - target) < SettledWithin ? target : next;
    }

    /// <summary>Goes a number of pages on, or back when it is negative, as far as there are pages.</summary>
    internal void Browse(int pages)
    {
        if (IsUsable && Limited(CurrentPage + pages) != CurrentPage)
            GoToPage(CurrentPage + pages);
    }

    private void ChooseNearest(float travelled)
    {
        var nearest = Limited((int)MathF.Round(travelled / Step));
        if (nearest != CurrentPage)
            GoToPage(nearest);
    }

    private void StartMoving()
    {
        if (!isMoving)
        {
            isMoving = true;
            SelectionStarted?.Invoke();
        }
    }

    private int Limited(int page) => Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
}
