/*
 * Builds the hand tutorials from one shared skeleton: a root with a CanvasGroup, a speech bubble,
 * and a container that holds the hand. Build takes a function that creates the particular tutorial
 * around that container, then fills in the fields they have in common. The text tutorial is put
 * together separately because it has no hand.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.Animation;
using Engine.UI;
using TamselGames.TutorialSystem;

namespace Content.Screens.Hints;

/// <summary>The templates of the hand tutorials: a gloved hand, and a bubble for a few words.</summary>
internal static class Tutorials
{
    /// <summary>
    /// Names both the box around the hand and the target of the clip's pose, so the two must stay
    /// the same.
    /// </summary>
    private const string Mover = "Figure";

    /// <summary>
    /// Across swings once per loop while up and down swings twice, which draws the eight. At time
    /// 0.125 the offset is about (156, 80), at 0.25 it is (220, 0), and at 0.5 it is back at the
    /// centre. Start and end match, so the loop has no jump.
    /// </summary>
    private static readonly AnimationGraph FigureEight = new("Eight", new AnimationClip(length: 1, loops: true, (pose, time) =>
        pose.Move(Mover, new Vector3(220 * MathF.Sin(time * MathF.Tau), 80 * MathF.Sin(2 * time * MathF.Tau), 0))));

    public static List<ITemplate<BaseHandTutorial>> All =>
    [
        Template.Of(() => Build(hand => new TapHandTutorial { handContainer = hand })),
        Template.Of(() => Build(hand => new SlideHandTutorial { handContainer = hand })),
        Template.Of(() => Build(hand => new TapAndHoldHandTutorial { handContainer = hand, circleImage = AddCircle(hand) })),
        Template.Of(BuildFigureEight),
        Template.Of(BuildText),
    ];

    /// <summary>The hand, with its fingertip in the middle of the parent.</summary>
    public static Image AddHand(this SceneElement parent) =>
        parent.AddImage(Hands.Pointing).With(hand => hand.Box.Pivot = Hands.Pointing.RelativePivot).At(0, 0);

    private static T Build<T>(Func<RectTransform, T> create) where T : BaseHandTutorial
    {
        var root = RectTransform.Create(typeof(T).Name);
        root.Owner.Add(new CanvasGroup { Alpha = 0 });
        var bubble = AddBubble(root.AddBox("Below the wrist").At(0, -100));
        var container = root.AddBox("Hand");
        // Runs before the hand is added, so a circle made by the function lies behind the hand.
        var tutorial = create(container);
        tutorial.handImage = container.AddBox(Mover).AddHand();
        (tutorial.textArea, tutorial.textMesh) = bubble;
        return root.Owner.Add(tutorial);
    }

    /// <summary>
    /// The animator sits on the container and moves the box inside it, which leaves the container's
    /// own position free for the tutorial.
    /// </summary>
    private static EightSlideHandTutorial BuildFigureEight() => Build(hand => new EightSlideHandTutorial { handContainer = hand })
        .With(tutorial => tutorial.handContainer.Owner.Add(new Animator { Graph = FigureEight }));

    /// <summary>
    /// The root doubles as the hand container, and its group keeps its default opacity, whereas
    /// Build starts at 0.
    /// </summary>
    private static TextTutorial BuildText()
    {
        var root = RectTransform.Create(nameof(TextTutorial));
        root.Owner.Add<CanvasGroup>();
        var (bubble, text) = AddBubble(root);
        return root.Owner.Add(new TextTutorial { handContainer = root, textArea = bubble, textMesh = text });
    }

    /// <summary>Scaled up, because the tutorial grows it only to the size of a fingertip.</summary>
    private static Image AddCircle(RectTransform hand) =>
        hand.AddIcon(Surfaces.Disc, 0, Palette.White.WithAlpha(0.55f)).Scaled(3);

    private static (Image Bubble, Label Text) AddBubble(RectTransform root)
    {
        var bubble = root.AddImage(Surfaces.Framed(Metrics.InsetRadius, Palette.Cream, Palette.Ink, 5)).Named("Bubble");
        return (bubble, bubble.AddText("", TextStyles.Caption.Sized(50), Palette.Ink, maxWidth: 720));
    }
}
