using Engine.Animation;

namespace TamselGames.TutorialSystem;

/// <summary>A hand that traces a figure eight, by a looping clip of one second on an animator below it.</summary>
public sealed class EightSlideHandTutorial : BaseHandTutorial
{
    private Animator? Animator => field ??= GetComponentInChildren<Animator>();

    protected override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, TextOffset) = (1.5f, new Vector2(0, -250));
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
        handContainer.LocalScale = new Vector3(Scale);
        Hand.Alpha = 1;
        RectTransform.AnchoredPosition = AppearPosition;
        Animator?.Speed = 1 / Duration;
        Animator?.Play();
    }
}
