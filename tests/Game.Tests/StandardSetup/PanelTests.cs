/*
 * Checks the timing and the end state of panels, feedbacks and tutorials on a bare TestHost,
 * without a stage or a level. A test opens the host, builds its widgets with the helpers of
 * Widgets, calls Appear or Disappear and then moves the clock forward, so every wait is game time.
 * EventsOf records what a panel raises, in order. Where a service is needed, the test adds it to
 * the host before the calls that look for it.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using TamselGames;
using TamselGames.FeedbackSystem;
using TamselGames.PanelSystem;
using TamselGames.TutorialSystem;
using static Game.Tests.StandardSetup.Widgets;

namespace Game.Tests.StandardSetup;

public sealed class PanelTests
{
    [Fact]
    public void A_panel_waits_for_its_slowest_part_and_raises_each_event_once()
    {
        using var host = new TestHost();
        var child = Panel(new HiddenPanel());
        child.RequireComponent<FadePanelExtension>().appearDelay = 0.5f;
        var panel = Panel(new PlainPanel { panels = [child] });
        var events = EventsOf(panel);

        // The second call comes during the first transition and must not restart it or raise its
        // event again.
        panel.Appear(duration: 1);
        panel.Appear();
        // The panel's own fade is over after 1 second, but the child starts 0.5 seconds late and
        // ends at 1.5. So the panel is not yet visible at 1.4 and is at 1.6.
        host.Run(1.4f);
        Assert.Equal((false, 1f), (panel.IsVisible, panel.CanvasGroup!.Alpha));
        host.Run(0.2f);
        Assert.True(panel.IsVisible);

        // The child is no longer visible by now, and that must not take its parent along.
        host.Run(10.5f);
        Assert.Equal((true, false), (panel.IsVisible, child.IsVisible));
        panel.Disappear();
        host.Run(0.3f);
        Assert.Equal(["appearing", "visible", "disappearing", "hidden"], events);
        Assert.False(panel.Canvas!.Enabled || panel.CanvasGroup.CatchesTouches);
    }

    [Theory]
    [InlineData(true, "visible")]
    [InlineData(false, "hidden")]
    public void The_later_of_two_opposite_transitions_wins_and_survives_the_end_of_all_tweens(bool endsVisible, string lastEvent)
    {
        using var host = new TestHost();
        var panel = Panel(new PlainPanel());
        var events = EventsOf(panel);
        Action first = endsVisible ? panel.Disappear : panel.Appear, second = endsVisible ? panel.Appear : panel.Disappear;

        first();
        host.Run(0.1f);
        second();
        // Ends the tweens right after the second call. The panel must still reach its end state
        // and raise the closing event, and not hang between the two.
        Tweener.KillAll();
        host.Run(1);

        // The two skipped entries are the starts of both transitions. With endsVisible the list is
        // "disappearing", "appearing", "visible", so the overtaken transition never raises its own
        // "hidden".
        Assert.Equal([lastEvent], events.Skip(2));
        Assert.False(panel.IsAppearing || panel.IsDisappearing);
        Assert.Equal(
            (endsVisible, endsVisible, endsVisible ? 1 : 0),
            (panel.IsVisible, panel.Canvas!.Enabled, panel.CanvasGroup!.Alpha));
    }

    [Fact]
    public void A_child_that_is_switched_off_midway_does_not_hold_its_parent_up()
    {
        using var host = new TestHost();
        var child = Panel(new PlainPanel());
        var panel = Panel(new PlainPanel { panels = [child] });

        panel.Appear();
        // A child that is switched off can't finish its transition, so a parent that still counted
        // it would wait past the limit of 1 second.
        child.SetActive(false);

        host.RunUntil(() => panel.IsVisible, seconds: 1);
    }

    [Fact]
    public void The_service_finds_the_newest_live_panel_and_makes_none_without_a_template()
    {
        using var host = new TestHost();
        var service = OnCanvas(new PanelService { panelPrefabs = [Template.Of(() => Panel(new PlainPanel()))] });
        var (older, newer) = (service.Create<PlainPanel>(), service.Create<PlainPanel>());

        Assert.Same(newer, service.Get<PlainPanel>());
        // Destroyed at once, so the service has to pass over the dead panel and fall back to the
        // older one.
        newer!.Owner.DestroyNow();
        Assert.Same(older, service.Get<PlainPanel>());
        Assert.Null(service.Create<HiddenPanel>());
        Assert.Equal(["Panel prefab is missing!"], host.Complaints);
    }

    /// <summary>
    /// Five swings add 1.5 - 0.75 = 0.75 seconds, or 0.15 each. Leaving without a fade takes 0.375
    /// seconds more than with one.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 1.5f)]
    [InlineData(true, 0, 0.75f)]
    [InlineData(false, 5, 1.875f)]
    public void A_feedback_plays_its_swings_and_removes_itself(bool fades, int swings, float seconds)
    {
        using var host = new TestHost();
        var feedback = Panel(new TextFeedback { content = Rect(), textMesh = Make(new Label()) }, fades: false);
        (feedback.Text, feedback.HasFadeOnDisappear, feedback.RotationRepeat) = ("Nice", fades, swings);

        feedback.Appear();
        host.RunUntil(() => feedback.IsDisappearing);

        // No time passes between opening the host and Appear, so the clock itself gives the length
        // of the show.
        Assert.Equal(seconds, Time.Now, 0.03);
        // The exit is already over when the feedback counts as disappearing: a fading one has
        // alpha 0 at full scale, the other has shrunk to scale 0 at full alpha. That is why it is
        // destroyed within the next 0.1 seconds.
        Assert.Equal(
            ("Nice", fades ? 0 : 1, fades ? 1 : 0),
            (feedback.textMesh.Text, feedback.CanvasGroup!.Alpha, feedback.content.LocalScale.X));
        host.RunUntil(() => feedback.IsDestroyed, seconds: 0.1f);
    }

    [Fact]
    public void Feedbacks_made_by_the_service_show_their_own_emoji_and_colour()
    {
        using var host = new TestHost();
        // The feedbacks are placed under this service, which the check of the parent relies on.
        OnCanvas(new PanelService());
        var heart = new Sprite(Texture.White);
        var service = Make(new FeedbackService
        {
            feedbackPrefabs =
            [
                Template.Of(() => Panel(new ColoredTextFeedback { content = Rect(), textMesh = Make(new Label()) })),
                Template.Of(() => Panel(new EmojiFeedback
                {
                    content = Rect(),
                    image = Make(new Image()),
                    emojiSprites = [new(heart, EmojiType.HeartEyes)],
                })),
            ],
        });
        // Create hands a feedback over before it appears, which leaves time to set its emoji or
        // colour. Show gives no such chance.
        var (known, word) = (service.Create<EmojiFeedback>()!, service.Create<ColoredTextFeedback>()!);
        known.SetEmoji(EmojiType.HeartEyes);
        (word.Color, word.CharacterSpacing) = (Color.Black, 8);

        known.Appear();
        word.Appear();
        service.Show<EmojiFeedback>();
        host.Run(0.7f);

        // Get returns the newest emoji feedback, the one from Show. No emoji was set on it, so it
        // has no sprite and must not take over the heart.
        Assert.Equal((heart, null), (known.image.Sprite, service.Get<EmojiFeedback>()!.image.Sprite));
        Assert.Equal((Color.Black, 8f), (word.textMesh.Color, word.textMesh.CharacterSpacing));
        Assert.Same(Tamsel.Require<PanelService>().Transform, word.Transform.Parent);
        host.RunUntil(() => service.Feedbacks.Count == 0, seconds: 2);
    }

    [Theory]
    [InlineData("Hold on", true)]
    [InlineData(" ", false)]
    public void A_text_tutorial_pops_up_with_a_bubble_around_its_words_and_shrinks_away(string text, bool hasBubble)
    {
        using var host = new TestHost();
        var canvas = Make(new Canvas());
        var bubble = Make(new Image(), canvas);
        var label = Make(new Label(), bubble);
        label.RectTransform.SizeDelta = new Vector2(200, 40);
        var tutorial = Make(new TextTutorial { handContainer = Rect(), textArea = bubble, textMesh = label }, canvas);
        (tutorial.Text, tutorial.Scale) = (text, 2);

        tutorial.Appear();
        host.Run(0.2f);
        Assert.Equal((hasBubble, hasBubble ? 0 : 1), (bubble.Owner.IsActiveInHierarchy, host.CountLogged("Text is null!")));
        // The bubble is 1.35 times the size of the label: 200 * 1.35 = 270 and 40 * 1.35 = 54. It
        // follows the label's rectangle and not the text, so blank words give the same size.
        Assert.Equal((2f, new Vector2(270, 54)), (tutorial.Transform.LocalScale.X, bubble.RectTransform.Size));

        tutorial.Disappear();
        host.RunUntil(() => tutorial.IsDestroyed, seconds: 0.2f);
    }

    [Fact]
    public void A_tapping_hand_visits_its_positions_in_order()
    {
        using var host = new TestHost();
        var tutorial = Panel(new TapHandTutorial { handContainer = Rect(), handImage = Make(new Image()) },
            Make(new Canvas()), fades: false);
        tutorial.AppearPositions = [new(0, 0), new(1, 0), new(2, 0)];
        List<float> visited = [];

        tutorial.Appear();
        for (var tap = 0; tap < 5; tap++)
        {
            // A tap is seen as the hand shrinking below 0.85. Waiting for it to grow past 0.95
            // again keeps one tap from being counted twice.
            host.RunUntil(() => tutorial.handContainer.LocalScale.X < 0.85f);
            visited.Add(tutorial.RectTransform.AnchoredPosition.X);
            host.RunUntil(() => tutorial.handContainer.LocalScale.X > 0.95f);
        }

        // The first tap is at 1; from then on the positions run 0, 1, 2 and wrap round to 0.
        Assert.Equal([1, 0, 1, 2, 0], visited);
    }

    [Theory]
    [InlineData(RepeatType.PingPong)]
    [InlineData(RepeatType.Restart)]
    public void Holding_and_sliding_hands_repeat_until_they_disappear_and_leave_nothing_running(RepeatType repeat)
    {
        using var host = new TestHost();
        var (canvas, circle) = (Make(new Canvas()), Make(new Image()));
        var hold = new TapAndHoldHandTutorial { handContainer = Rect(), handImage = Make(new Image()), circleImage = circle };
        var slide = new SlideHandTutorial { handContainer = Rect(), handImage = Make(new Image()) };
        BaseHandTutorial[] tutorials = [Panel(hold, canvas, fades: false), Panel(slide, canvas, fades: false)];
        Array.ForEach(tutorials, tutorial => tutorial.RepeatType = repeat);

        Array.ForEach(tutorials, tutorial => tutorial.Appear());
        for (var pass = 0; pass < 3; pass++)
        {
            // Each pass needs both ends of both movements, so a hand that stopped after one round
            // would time out here. The circle's upper bound also catches growth beyond 60.
            host.RunUntil(() => circle.RectTransform.Size.X < 1);
            host.RunUntil(() => circle.RectTransform.Size.X is > 59 and <= 60);
            host.RunUntil(() => slide.handContainer.AnchoredPosition.X < 1);
            host.RunUntil(() => slide.handContainer.AnchoredPosition.X > 199);
        }

        Array.ForEach(tutorials, tutorial => tutorial.Disappear());
        host.Run(0.2f);
        // A count of 0 proves that no endless tween outlives the hand it moved.
        Assert.Equal((true, true, 0), (hold.IsDestroyed, slide.IsDestroyed, Tweener.RunningCount));
    }

    [Fact]
    public void Hands_that_wander_at_random_leave_the_rules_generator_alone()
    {
        using var host = new TestHost();
        var (canvas, circle) = (Make(new Canvas()), Make(new Image()));
        var hold = Panel(new TapAndHoldHandTutorial { handContainer = Rect(), handImage = Make(new Image()), circleImage = circle },
            canvas, fades: false);
        var tap = Panel(new TapHandTutorial { handContainer = Rect(), handImage = Make(new Image()) }, canvas, fades: false);
        List<Vector2> positions = [new(-200, 0), new(0, 0), new(200, 0)];
        (hold.AppearPositions, tap.AppearPositions, tap.AppearInOrder) = (positions, positions, false);
        // Taken after the set-up and just before the hands start. Any draw from the shared
        // generator would change its state, so an equal state after 8 seconds means that the
        // wandering draws from elsewhere.
        var rules = Rng.Shared.State;

        hold.Appear();
        tap.Appear();
        host.Run(8);

        Assert.Equal(rules, Rng.Shared.State);
        Assert.Contains(hold.RectTransform.AnchoredPosition, positions);
    }

    /// <summary>
    /// Subscribe before the first Appear or Disappear, since events raised earlier are not caught.
    /// </summary>
    private static List<string> EventsOf(IPanel panel)
    {
        List<string> events = [];
        panel.OnPreAppear += () => events.Add("appearing");
        panel.OnPostAppear += () => events.Add("visible");
        panel.OnPreDisappear += () => events.Add("disappearing");
        panel.OnPostDisappear += () => events.Add("hidden");
        return events;
    }

    private sealed class PlainPanel : BasePanel;
}
