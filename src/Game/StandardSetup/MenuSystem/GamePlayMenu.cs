using Engine.Tweens;
using Engine.UI;
using TamselGames.TutorialSystem;
using TamselGames.Vantor;

namespace TamselGames.MenuSystem;

/// <summary>
/// The menu during the run: the target sign, the hint of a daily run, and the hold-to-fly guide of the end game.
/// </summary>
public sealed class GamePlayMenu : BaseMenu
{
    private const float MoodHintSeconds = 2;
    private const float MoodHintY = -100;
    private const float MoodHintScale = 0.8f;
    private const float GuideFadeSeconds = 0.25f;
    private const float GuideHandScale = 1.2f;
    private const float GuidePause = 0.4f;

    private static readonly Vector2 GuidePosition = new(25, -390);

    /// <summary>Removed for a daily horoscope run.</summary>
    public List<SceneObject> disappearElements = [];

    /// <summary>The hint of a daily run; it has a rectangle and starts at scale 0.</summary>
    public required SceneObject chooseMoodElement;

    public required SceneObject zodiacTargetPanel;
    public List<Graphic> holdToFlyGraphs = [];
    public PermanentRewardedObjectToggleButton? trailToggleBehaviour;

    private TapAndHoldHandTutorial? tutorial;
    private bool isShowTapAndHoldTutorial;
    private Sequence? sequence;

    public PermanentRewardedObjectToggleButton? TrailToggleBehaviour => trailToggleBehaviour;

    /// <summary>Turns the menu into that of a daily horoscope run.</summary>
    public void DisappearElements()
    {
        disappearElements.ForEach(element => element.Transform.LocalScale = Vector3.Zero);
        zodiacTargetPanel.Transform.LocalScale = Vector3.Zero;

        var hint = (RectTransform)chooseMoodElement.Transform;
        hint.LocalScale = Vector3.One;
        sequence?.Kill();
        sequence = new Sequence()
            .Append(hint.MoveAnchoredYTo(MoodHintY, MoodHintSeconds).WithEase(Ease.Linear))
            .Join(hint.ScaleTo(MoodHintScale, MoodHintSeconds));
    }

    public void HideTargetZodiacImage() => zodiacTargetPanel.SetActive(false);

    public void ShowHoldToFlyGuide()
    {
        ToggleTapToFlyText(true);
        isShowTapAndHoldTutorial = true;
        tutorial = Tamsel.GetService<TutorialService>()?.Create<TapAndHoldHandTutorial>();
        if (tutorial is null)
            return;

        tutorial.AppearPosition = GuidePosition;
        tutorial.Scale = GuideHandScale;
        tutorial.DelayBetweenLoops = GuidePause;
        tutorial.RepeatType = RepeatType.PingPong;
        tutorial.Appear();
    }

    public void HideHoldToFlyGuide()
    {
        if (!isShowTapAndHoldTutorial)
            return;

        ToggleTapToFlyText(false);
        tutorial?.Disappear();
        isShowTapAndHoldTutorial = false;
    }

    public void ToggleTapToFlyText(bool state) =>
        holdToFlyGraphs.ForEach(graphic => graphic.FadeTo(state ? 1 : 0, GuideFadeSeconds));
}
