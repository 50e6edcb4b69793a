using Engine.Tweens;

namespace TamselGames.TutorialSystem;

/// <summary>A bubble without a hand, which pops up and shrinks away.</summary>
public sealed class TextTutorial : BaseHandTutorial
{
    protected override void SetDefaults()
    {
        (Duration, Scale, Rotation) = (0.15f, 1, 0);
        (Text, Ease) = ("", Ease.OutBack);
        TextOffset = AppearPosition = Vector2.Zero;
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
    }

    protected override void PreAppear()
    {
        textArea?.Transform.EulerAngles = new Vector3(0, 0, Rotation);
        RectTransform.AnchoredPosition = AppearPosition;
        Tweener.Kill(Transform);
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(Scale, Duration).WithEase(Ease);

        if (textArea is not null && string.IsNullOrWhiteSpace(Text))
            Log.Info("Text is null!");
        SetText(Text, withAnimation: false);
    }

    protected override void PreDisappear()
    {
        Tweener.Kill(Transform);
        Transform.ScaleTo(0, Duration).WithEase(Ease.InBack).OnComplete(() => Owner.Destroy());
    }
}
