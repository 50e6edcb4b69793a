using Engine.Tweens;
using Engine.UI;
using TamselGames.PanelSystem;

namespace TamselGames.FeedbackSystem;

/// <summary>A short message over the game that removes itself.</summary>
public interface IFeedback : IPanel;

/// <summary>Pops in, swings from side to side, then drifts away fading or shrinks back, and destroys itself.</summary>
public class BaseFeedback : BasePanel, IFeedback, IPoolable
{
    private const float PopSeconds = 0.25f;
    private const float SwingDelay = 0.1f;
    private const float DriftSeconds = 0.5f;

    /// <summary>The visible part, which is scaled, turned and moved.</summary>
    public required RectTransform content;

    /// <summary>The seconds of one swing.</summary>
    public float Duration { get; set; }

    public float Scale { get; set; }

    /// <summary>The degrees of a swing.</summary>
    public float RotationAngle { get; set; }

    /// <summary>The number of swings.</summary>
    public int RotationRepeat { get; set; }

    public Vector2 AppearPosition { get; set; }

    /// <summary>Where the content drifts to.</summary>
    public Vector2 DisappearPosition { get; set; }

    /// <summary>End by drifting and fading, instead of by shrinking.</summary>
    public bool HasFadeOnDisappear { get; set; }

    public virtual void OnSpawn() => Reset();

    public virtual void OnDespawn() => Reset();

    protected virtual void SetDefaults()
    {
        CanvasGroup?.Alpha = 1;
        content.LocalScale = Vector3.Zero;
        RotationAngle = 30;
        RotationRepeat = 5;
        Duration = 0.25f;
        Scale = 1;
        AppearPosition = Vector2.Zero;
        DisappearPosition = new Vector2(0, 50);
        HasFadeOnDisappear = true;
    }

    protected override void Initialize() => SetDefaults();

    protected override void PreAppear()
    {
        Tweener.Kill(content);
        if (Rng.Cosmetic.Range(0, 2) == 1)
            RotationAngle = -RotationAngle;
        RectTransform.AnchoredPosition = AppearPosition;

        var sequence = new Sequence().For(content).OnComplete(Disappear)
            .Append(content.ScaleTo(Scale, PopSeconds).WithEase(Ease.OutBack))
            .Join(SwingTo(RotationAngle, Duration / 2).WithDelay(SwingDelay));

        if (RotationRepeat > 0)
            sequence.Append(SwingTo(-RotationAngle, Duration).Loop(RotationRepeat, LoopMode.Yoyo));
        else
            sequence.AppendInterval(0);

        if (HasFadeOnDisappear)
        {
            sequence.Join(content.MoveAnchoredTo(DisappearPosition, DriftSeconds).WithEase(Ease.OutSine))
                .Join(RequireComponent<CanvasGroup>().FadeTo(0, DriftSeconds));
        }
        else
        {
            sequence.Append(SwingTo(0, Duration / 2)).Append(content.ScaleTo(0, PopSeconds).WithEase(Ease.InBack));
        }
    }

    protected override void PostDisappear() => Owner.Destroy();

    private Tween SwingTo(float angle, float seconds) =>
        content.RotateLocalTo(new Vector3(0, 0, angle), seconds).WithEase(Ease.InOutSine);

    private void Reset()
    {
        Tweener.Kill(content);
        SetDefaults();
    }
}
