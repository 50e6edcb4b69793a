/*
 * Checks the popup in which the player picks a sign: what must be chosen, how cards and words
 * follow the scrolling, and how the mouse wheel turns the pages. The tests move the real carousel
 * by drag, by wheel or by placing its content, run frames, and then read scales, texts and the
 * current page. A page's position is its index times the step, and the content moves to the left
 * as the index grows.
 */
using Engine.Input;
using Engine.UI;
using Platform.Haptics;
using Playtest.Driving;
using TamselGames.PopupSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Astrology;

public sealed class SignChoiceTests
{
    [Fact]
    public void A_new_player_must_choose_and_finds_that_sign_marked_the_next_time()
    {
        using var game = new GameDriver();
        game.Reach<ChoicePopup>();
        Assert.Null(ScreenProbe.FindButton("Back"));

        // Dragging from right to left by 0.4 of the screen turns one page, from Aries to Taurus.
        game.Touch.Drag(Screen.Size * new Vector2(0.7f, 0.55f), Screen.Size * new Vector2(0.3f, 0.55f), frames: 40);
        game.Host.Run(1.5f);
        game.Touch.Tap("That’s me!");
        game.ReachHome();
        Assert.Equal("Taurus", Data.SelectedZodiac);

        game.Touch.Tap("My sign");
        game.Host.Run(1);
        Assert.Superset(new HashSet<string> { "Taurus", "April 20 – May 20", "Selected" }, ScreenProbe.Texts().ToHashSet());
        Assert.Null(ScreenProbe.FindButton("That’s me!"));
        Assert.NotNull(ScreenProbe.FindButton("Back"));
    }

    [Fact]
    public void Cards_and_words_follow_the_carousel_up_to_its_last_page_with_one_tick_for_each_sign()
    {
        using var game = new GameDriver();
        var scroll = game.Reach<ChoicePopup>().zodiacChoiceScroll;
        var step = scroll.horizontalScrollSnap.Page(0).Size.X * scroll.horizontalScrollSnap.PageStep;
        // Turns a card's scale back into a share: 0 at minScale, and 1 at minScale +
        // scaleMultiplier.
        float Growth(int card) => (scroll._zodiacChoices[card].content.LocalScale.X - scroll.minScale) / scroll.scaleMultiplier;
        void HoldAt(float page)
        {
            scroll.OnSelectionStart();
            scroll.contentRect.AnchoredPosition = new(-page * step, 0);
            game.Host.Step();
        }

        // A quarter of the way to the next page, the first card keeps 0.75 of its growth, the
        // second has 0.25, and the name has faded to half. Near the middle, at 0.53, the name must
        // be gone.
        HoldAt(0.25f);
        Assert.Equal([0.75f, 0.25f, 0.5f], [Growth(0), Growth(1), scroll.nameText.Alpha], (a, b) => Math.Abs(a - b) < 0.001f);
        HoldAt(0.53f);
        Assert.Equal(0, scroll.nameText.Alpha);

        // The step is no whole number, so its whole part alone would count one page too many here.
        HoldAt(10.999f);
        HoldAt(10.9995f);
        Assert.Equal("Pisces", scroll.nameText.Text);
        Assert.Single(Haptic.Device.Played, played => played == HapticPreset.SoftImpact);
    }

    [Fact]
    public void The_wheel_turns_the_carousel_without_two_cards_overlapping()
    {
        using var game = new GameDriver();
        var scroll = game.Reach<ChoicePopup>().zodiacChoiceScroll;
        var carousel = scroll.horizontalScrollSnap;
        var step = carousel.Page(0).Size.X * carousel.PageStep;
        var widest = 0f;
        void Watch(int frames, float secondsEach = 1 / 60f)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Host.Step(secondsEach: secondsEach);
                var widths = scroll._zodiacChoices.Select(card => card.content.LocalScale.X * carousel.Page(0).Size.X).ToList();
                // Neighbours touch when half of each width together equals the distance between
                // their centres: 300 and 200 need 250. The largest such sum over all watched
                // frames must not exceed the step.
                widest = Math.Max(widest, widths.Zip(widths.Skip(1), (left, right) => (left + right) / 2).Max());
            }
        }

        InputFeed.MovePointer(Screen.Size * new Vector2(0.5f, 0.55f));
        foreach (var notches in new[] { -1f, -1, -3, 2, -0.25f, -0.25f })
        {
            InputFeed.Scroll(notches);
            Watch(90);
        }

        // A turn of three notches, and a slow frame that carries the row over a whole page.
        foreach (var notches in new[] { -1f, -1, -1 })
        {
            InputFeed.Scroll(notches);
            Watch(1);
        }

        Watch(1, secondsEach: 0.07f);
        Watch(90);

        // Negative notches lead forward: 1 + 1 + 3 - 2 gives page 3, the two quarter notches
        // together add one page, and the last three reach 7.
        Assert.Equal(7, carousel.CurrentPage);
        Assert.InRange(widest, 0, step);
    }

    [Fact]
    public void A_saved_sign_without_a_card_opens_on_the_first_page()
    {
        using var game = AtHome();
        // Daily is a member of the enum without a card of its own, so the popup must fall back to
        // page 0 and still offer that sign for choosing instead of marking it as selected.
        Data.SelectedZodiac = nameof(ZodiacType.Daily);

        game.Touch.Tap("My sign");
        game.Host.Run(1);

        Assert.Equal(0, Scenes.Find<Carousel>()!.CurrentPage);
        Assert.NotNull(ScreenProbe.FindButton("That’s me!"));
    }
}
