/*
 * Checks scroll views, the carousel and the text field through the input a player would give: the
 * host's touch helper drags, taps and presses keys, and the steps carry the reactions and the
 * springs. Over gives screen places measured from the middle, where the tested widgets stand
 * unless an offset is given. Events are gathered in a list, so their order and the absence of
 * others are checked together.
 */
using Engine.Input;
using Engine.UI;
using static Engine.Tests.UI.Widgets;

namespace Engine.Tests.UI;

public sealed class ControlTests
{
    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_without_a_click_and_springs_back_from_the_end()
    {
        using var host = new TestHost();
        var view = NewScrollView();
        var clicks = 0;
        // The content's centre lies at -300, so a button at 300 within it is in the middle of the
        // view, under the finger.
        view.Content.Put(new Button(), y: 300).Clicked += () => clicks++;

        host.Touch.Drag(Over(0, 0), Over(0, 900));
        // The content can scroll by 1000 - 400 = 600 units, so a drag of 900 goes past the bottom,
        // which is 0.
        Assert.True(view.NormalizedPosition.Y < 0);

        host.Run(2);
        Assert.Equal(0, view.NormalizedPosition.Y, tolerance: 0.001f);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_locked_scrollbar_holds_the_text_still_but_code_can_nudge_it()
    {
        using var host = new TestHost();
        var view = NewScrollView();
        var bar = view.Scrollbar!;
        bar.Interactable = false;

        host.Touch.Drag(Over(0, 0), Over(0, 300));
        // The pointer is brought over the view first, so that the wheel would have something to
        // scroll.
        InputFeed.MovePointer(Over(0, 0));
        InputFeed.Scroll(-1);
        host.Step();
        Assert.Equal(1, bar.Value);

        bar.Value = 1.3f;
        // The overshoot of 0.3 is 0.3 * 600 = 180 units past the top position of -300. The lock
        // stops input, not code, and the spring brings the bar back to 1.
        Assert.Equal(-480, view.Content.AnchoredPosition.Y, tolerance: 0.01f);
        host.Run(1);
        Assert.Equal(1, bar.Value, tolerance: 0.001f);
    }

    /// <summary>
    /// Pages are 0.5 * 500 = 250 units apart. A slow -100 is 0.4 pages and falls back to 0, but
    /// within 5 frames it is a flick to the next page. -450 is 1.8 pages and settles on 2; the last
    /// two cases run past the ends and stop at page 3 and page 0.
    /// </summary>
    [Theory]
    [InlineData(-100, 60, 0)]
    [InlineData(-100, 5, 1)]
    [InlineData(-450, 60, 2)]
    [InlineData(-2000, 60, 3)]
    [InlineData(400, 10, 0)]
    public void The_carousel_settles_on_the_nearest_page_or_where_it_was_flicked(float distance, int frames, int page)
    {
        using var host = new TestHost();
        var box = NewCanvas().Box(1080, 400);
        var carousel = box.Owner.Add(new Carousel { Content = box.Box(0, 0), PageStep = 0.5f });
        for (var card = 0; card < 4; card++)
            carousel.Content.Box(500, 400);
        List<string> heard = [];
        carousel.SelectionStarted += () => heard.Add("start");
        carousel.SelectionEnded += () => heard.Add($"end at {carousel.CurrentPage}");
        // One step lets the carousel lay out its cards, which were all created in the same place.
        host.Step();

        host.Touch.Drag(Over(0, 0), Over(distance, 0), frames);
        host.Run(2);

        Assert.Equal(["start", $"end at {page}"], heard);
        Assert.Equal(-250 * page, carousel.Content.OffsetMin.X);
        Assert.Equal(Over(0, 0), carousel.Page(page).Position.AsVector2());
    }

    [Fact]
    public void An_arrow_tap_turns_the_carousel_one_card_its_way_and_a_held_arrow_turns_on_card_by_card()
    {
        using var host = new TestHost();
        var box = NewCanvas().Box(1080, 400);
        var carousel = box.Owner.Add(new Carousel { Content = box.Box(0, 0), PageStep = 0.5f });
        List<string> heard = [];
        for (var card = 0; card < 4; card++)
            carousel.Content.Box(500, 400).Owner.Add(new Button()).Clicked += () => heard.Add("click");
        carousel.SelectionEnded += () => heard.Add($"end at {carousel.CurrentPage}");
        host.Step();

        // Left on the first card has nowhere to go; Right brings the card on the right; a held Right turns on to the last.
        host.Touch.PressKey(Key.Left);
        host.Run(1);
        host.Touch.PressKey(Key.Right);
        host.Run(1);
        host.Touch.PressKey(Key.Right, frames: 90);
        host.Run(1);
        host.Touch.PressKey(Key.Left);
        host.Run(1);

        // The held key passes page 2 without ending a selection there, Left on the first card is
        // not heard at all, and the arrows do not click the buttons on the cards.
        Assert.Equal(["end at 1", "end at 3", "end at 2"], heard);
        Assert.Equal(-250 * 2, carousel.Content.OffsetMin.X);
    }

    [Fact]
    public void A_text_field_takes_the_keys_until_the_edit_is_committed_or_taken_back()
    {
        using var host = new TestHost();
        var canvas = NewCanvas();
        var field = canvas.Put(new TextField { Label = canvas.Put(new Label()), Text = "1" }, x: 300);
        List<string> heard = [];
        field.Committed += heard.Add;
        Fingers.Down += _ => heard.Add("finger");

        host.Touch.Tap(field);
        host.Touch.Type("23");
        // During an edit Space must not reach Fingers.Down. The text is 123 at this point, and
        // Backspace makes it 12.
        host.Touch.PressKey(Key.Space);
        host.Touch.PressKey(Key.Backspace);
        host.Touch.PressKey(Key.Enter);
        host.Touch.Tap(field);
        host.Touch.Type("9");
        // Takes back 129 to the committed 12 without raising Committed again.
        host.Touch.PressKey(Key.Escape);
        // With the edit over, Space counts as a finger again, which gives the one 'finger' in the
        // list.
        host.Touch.PressKey(Key.Space);

        Assert.Equal(["12", "finger"], heard);
        Assert.Equal("12", field.Label.Text);
    }

    private static ScrollView NewScrollView()
    {
        var canvas = NewCanvas();
        var box = canvas.Box(400, 400);
        // The offset of -300 puts the top edges together: 500 - 300 = 200, half the height of the
        // box. The view therefore starts at the top, where the scrollbar reads 1.
        var content = box.Box(400, 1000, y: -300);
        return box.Owner.Add(new ScrollView { Content = content, Scrollbar = canvas.Put(new Scrollbar(), 40, 400, x: 300) });
    }
}
