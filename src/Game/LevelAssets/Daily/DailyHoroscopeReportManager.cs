using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>The lock over the daily card's content, and its opening.</summary>
public sealed class DailyHoroscopeReportManager : Component
{
    private const float PauseSeconds = 0.3f;
    private const float HeadLift = 20;
    private const float LiftSeconds = 0.3f;
    private const float LockFadeSeconds = 0.2f;
    private const float PartingSeconds = 0.4f;
    private const float RevealSeconds = 0.25f;
    private const int RevealedFirst = 4;
    private const float SecondRevealDelay = 0.15f;

    /// <summary>The open lock at the card's edge; it starts see-through.</summary>
    public required Image edgeLockIcon;

    /// <summary>The lock that stays shut.</summary>
    public required RectTransform centerLockRect;

    /// <summary>The two images of the lock that opens.</summary>
    public required RectTransform lockHeadRect, lockBodyRect;

    public required RectTransform lockPanelTop, lockPanelBottom;

    /// <summary>What the opening reveals; all of it starts see-through.</summary>
    public List<Graphic> contentGraphics = [];

    public void InitLocks(bool unlockState)
    {
        centerLockRect.Owner.SetActive(!unlockState);
        lockHeadRect.Owner.SetActive(unlockState);
        lockBodyRect.Owner.SetActive(unlockState);
    }

    public void UnlockAnimation() => new Sequence()
        .AppendInterval(PauseSeconds)
        .Append(lockHeadRect.MoveAnchoredYTo(HeadLift, LiftSeconds).Relative().WithEase(Ease.InOutBack))
        .Append(FadeOut(lockHeadRect))
        .Join(FadeOut(lockBodyRect))
        .Append(lockPanelTop.MoveAnchoredYTo(lockPanelTop.Size.Y, PartingSeconds).Relative())
        .Join(lockPanelBottom.MoveAnchoredYTo(-lockPanelBottom.Size.Y, PartingSeconds).Relative())
        .Join(edgeLockIcon.FadeTo(1, PartingSeconds))
        .OnComplete(RevealContent)
        .For(this);

    private static Tween FadeOut(RectTransform part) => part.RequireComponent<Image>().FadeTo(0, LockFadeSeconds);

    private void RevealContent()
    {
        foreach (var (index, graphic) in contentGraphics.Index())
            graphic.FadeTo(1, RevealSeconds).WithDelay(index < RevealedFirst ? 0 : SecondRevealDelay);
    }
}
