using Engine.Tweens;
using Engine.UI;
using TamselGames.PanelSystem;

namespace TamselGames.TutorialSystem;

/// <summary>
/// A hand with an optional bubble. It fades in, repeats its gesture until told to disappear, and destroys itself.
/// </summary>
public abstract class BaseHandTutorial : BasePanel, IHandTutorial, IPoolable
{
    private const float FadeSeconds = 0.15f;
    private const float PressedShare = 0.8f;
    private const float BubbleMargin = 1.35f;
    private const float BubblePunch = 0.1f;
    private const float BubblePunchSeconds = 0.1f;

    public Image? handImage;

    /// <summary>Holds the hand, and owns the tweens of the gesture.</summary>
    public required RectTransform handContainer;

    /// <summary>The bubble, sized to its label.</summary>
    public Image? textArea;

    public Label? textMesh;

    private int currentPositionIndex;

    /// <summary>The seconds of one step of the gesture.</summary>
    public float Duration { get; set; }

    public float Scale { get; set; }

    /// <summary>The hand's tilt, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The seconds of the move to the next position.</summary>
    public float DelayBetweenLoops { get; set; }

    public RepeatType RepeatType { get; set; }
    public string Text { get; set; } = "";
    public Vector2 TextOffset { get; set; }
    public Ease Ease { get; set; }
    public List<Vector2> AppearPositions { get; set; } = [];
    public bool AppearInOrder { get; set; }

    /// <summary>Every read gives the next position; setting it makes that the only one.</summary>
    public Vector2 AppearPosition
    {
        get => AppearInOrder && AppearPositions.Count > 0
            ? AppearPositions[CurrentPositionIndex]
            : AppearPositions.GetRandom(Rng.Cosmetic);
        set => AppearPositions = [value];
    }

    /// <summary>Every read moves it on by one.</summary>
    public int CurrentPositionIndex => currentPositionIndex = (currentPositionIndex + 1) % Math.Max(AppearPositions.Count, 1);

    protected Image Hand => handImage ?? throw new InvalidOperationException($"'{Owner.Name}' has no hand.");

    protected float PressedScale => Scale * PressedShare;

    public void OnSpawn() => Reset();

    public void OnDespawn() => Reset();

    /// <summary>Makes the hand turn about the fingertip that its picture marks.</summary>
    public void UpdateImage()
    {
        if (handImage?.Sprite is not { } sprite)
            return;

        handImage.SetNativeSize();
        handImage.RectTransform.Pivot = sprite.RelativePivot;
    }

    public virtual void SetText(string targetText, bool withAnimation)
    {
        textArea?.Owner.SetActive(!string.IsNullOrWhiteSpace(targetText));
        StartRoutine(CRUpdateText(targetText, withAnimation));
    }

    protected virtual void SetDefaults()
    {
        RepeatType = RepeatType.PingPong;
        Duration = 1;
        Scale = 1;
        Rotation = 0;
        DelayBetweenLoops = 0.5f;
        Text = "";
        Ease = Ease.InOutSine;
        TextOffset = new Vector2(0, -150);
        AppearPosition = Vector2.Zero;
        AppearInOrder = true;
        UpdateImage();
    }

    protected abstract void PlayHandAnimation(bool isFirst);

    protected virtual IEnumerator<Wait> CRUpdateText(string targetText, bool withAnimation)
    {
        Text = targetText;
        if (textArea?.RectTransform is not { } bubble || textMesh is null)
            yield break;

        textMesh.Text = targetText;
        bubble.AnchoredPosition = TextOffset;
        yield return Wait.Frame;

        RectTransform.RebuildLayout();
        bubble.SizeDelta = textMesh.RectTransform.Size * BubbleMargin;
        if (withAnimation)
            bubble.PunchScale(bubble.LocalScale * BubblePunch, BubblePunchSeconds);
    }

    /// <summary>
    /// Begins a pass of the gesture: it moves on to the position, if one is given, and brings the hand into view.
    /// </summary>
    protected Sequence BeginPass(Vector2? position = null)
    {
        Tweener.Kill(handContainer);
        handContainer.LocalScale = new Vector3(Scale);
        var pass = new Sequence().For(handContainer);
        if (position is { } place)
            pass.Append(RectTransform.MoveAnchoredTo(place, DelayBetweenLoops));
        if (RepeatType == RepeatType.Restart)
            return pass.Append(Hand.FadeTo(1, FadeSeconds));

        Hand.Alpha = 1;
        return pass;
    }

    /// <summary>Ends a pass, by fading the hand out where the repeat type asks for it, and then begins the next.</summary>
    protected void EndPass(Sequence pass)
    {
        if (RepeatType == RepeatType.Restart)
            pass.Append(Hand.FadeTo(0, FadeSeconds));
        pass.OnComplete(() => PlayHandAnimation(isFirst: false));
    }

    protected override void Initialize() => SetDefaults();

    protected override void PreAppear()
    {
        handContainer.LocalScale = new Vector3(Scale);
        Hand.Transform.EulerAngles = new Vector3(0, 0, Rotation);
        RectTransform.AnchoredPosition = AppearPosition;
        FadeTo(1).OnComplete(() => PlayHandAnimation(isFirst: true));
        SetText(Text, withAnimation: false);
    }

    protected override void PreDisappear()
    {
        Tweener.Kill(handContainer);
        FadeTo(0).OnComplete(() => Owner.Destroy());
    }

    private Tween FadeTo(float alpha)
    {
        var group = RequireComponent<CanvasGroup>();
        Tweener.Kill(group);
        return group.FadeTo(alpha, FadeSeconds);
    }

    private void Reset()
    {
        Tweener.Kill(handContainer);
        SetDefaults();
    }
}
