/*
 * Keeps the timings and the one current sequence of a panel effect, and leaves the look itself to
 * subclasses. Appear and Disappear fill in a missing delay or duration from the fields and meet in
 * Play, which asks BuildTransition for the new sequence. That sequence and the direction flag
 * together answer IsAppearing and IsDisappearing.
 */
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>Runs one tween sequence at a time; a new transition takes over from where the last one stands.</summary>
public abstract class BasePanelExtension : Component, IPanelExtension
{
    public float appearDelay;
    public float disappearDelay;
    public float appearDuration = 0.25f;
    public float disappearDuration = 0.25f;

    private Sequence? transition;
    /// <summary>
    /// Counts only while the sequence is active: once it has ended, both IsAppearing and
    /// IsDisappearing are false, whichever way it ran.
    /// </summary>
    private bool isTowardsVisible;

    public IPanel? Panel { get; private set; }
    public CanvasGroup? CanvasGroup => GetComponent<CanvasGroup>();
    public RectTransform RectTransform => (RectTransform)Transform;
    public int InstanceID => InstanceId;
    public bool IsInitialized { get; private set; }
    public bool IsAppearing => isTowardsVisible && transition is { IsActive: true };
    public bool IsDisappearing => !isTowardsVisible && transition is { IsActive: true };
    public float AppearDelay { get => appearDelay; set => appearDelay = value; }
    public float DisappearDelay { get => disappearDelay; set => disappearDelay = value; }
    public float AppearDuration { get => appearDuration; set => appearDuration = value; }
    public float DisappearDuration { get => disappearDuration; set => disappearDuration = value; }

    public void Initialize(IPanel? iPanel)
    {
        // A second call changes nothing, so the panel bound first stays and a look that has since
        // moved on is not reset.
        if (IsInitialized)
            return;

        Panel = iPanel ?? GetComponentInParent<IPanel>();
        SetStartLook();
        IsInitialized = true;
    }

    public void Appear(float? delay, float? duration) =>
        Play(towardsVisible: true, delay ?? appearDelay, duration ?? appearDuration);

    public void Disappear(float? delay, float? duration) =>
        Play(towardsVisible: false, delay ?? disappearDelay, duration ?? disappearDuration);

    protected abstract void SetStartLook();

    protected abstract Sequence BuildTransition(bool towardsVisible, float delay, float duration);

    // The end of the game scene kills all tweens, and the loading cover is in the middle of its work just then.
    private void Play(bool towardsVisible, float delay, float duration)
    {
        // Without this the old sequence would go on driving the same values against the new one.
        transition?.Kill();
        isTowardsVisible = towardsVisible;
        transition = BuildTransition(towardsVisible, delay, duration).WithId(InstanceID).For(this).SurvivingKillAll();
    }
}
