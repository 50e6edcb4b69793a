using Engine.Input;
using Engine.Rendering;
using Engine.Tweens;
using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>Hold to fly: the meter becomes seconds of gliding, and the followers drop off one by one as they are spent.</summary>
public sealed class EndGameInput : InputHandlerBase
{
    /// <summary>Seconds of holding on a full meter at the reference speed.</summary>
    private const float referenceMaxFlyTime = 12.12f;

    /// <summary>Each drop comes this much early, so that the last follower is gone before the time is.</summary>
    private const float DropLead = 0.02f;

    private PlayerMinionHodlerContainer? holderContainer;
    private ParticleEmitter? speedParticle;
    private bool isTouching;
    private bool isFirstTouch = true;
    private bool isSecondOpening;
    private bool hasTakenOff;
    private float maxFlyTime;
    private float timer;
    private float minionTimer;
    private float minionReduceTime;
    private int minionIndex;

    private GamePlayMenu? GamePlayMenu => field ??= Tamsel.GetService<MenuService>()?.Get<GamePlayMenu>();

    /// <summary>The first call takes off; fingers count only once the take-off is over.</summary>
    public override void Enable()
    {
        base.Enable();
        IsEnabled = hasTakenOff;
        if (!isSecondOpening)
            TakeOff();
        if (speedParticle is { IsStopped: true })
            speedParticle.Play();
    }

    public override void Disable()
    {
        base.Disable();
        isTouching = false;
        speedParticle.OrNull()?.Stop();
    }

    public void CalculateMaxFlyTime()
    {
        timer = 0;
        var share = Player.PlayerZodiacController.ZodiacUpgradeAmount / PlayerZodiacController.FullMeter;
        maxFlyTime = Player.DifferenceFromReferenceSpeed * referenceMaxFlyTime * share;
    }

    /// <summary>One physics step of the flight.</summary>
    public void TryFly()
    {
        if (!isTouching || timer > maxFlyTime)
        {
            Player.Fall();
            return;
        }

        minionTimer += Time.PhysicsStep;
        if (minionTimer >= minionReduceTime - DropLead)
            DropFollower();
        timer += Time.PhysicsStep;
        Player.Fly();
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        if (!IsEnabled)
            return;

        if (isFirstTouch)
            GamePlayMenu?.HideHoldToFlyGuide();
        isFirstTouch = false;
        isTouching = !finger.WentUp;
    }

    protected override void OnPhysicsStep()
    {
        if (IsEnabled)
            TryFly();
    }

    private void TakeOff()
    {
        GamePlayMenu?.ShowHoldToFlyGuide();
        isSecondOpening = true;
        Player.SetSplineFollowerSpeed(Player.VerticalFlySpeed);
        CalculateMaxFlyTime();
        Player.VantorLevelHandler.OpenGameEndRunCamera();
        speedParticle = Player.VantorLevelHandler.PlayerGameEndRunCamera?.GetComponentInChildren<ParticleEmitter>();
        Player.Animator.SetTrigger("Fly");
        Player.JumpCenter().OnComplete(() =>
        {
            // During a pause the flight waits to be enabled again.
            (hasTakenOff, IsEnabled) = (true, IsListening);
            holderContainer = Player.GetComponent<PlayerMinionHodlerContainer>();
            minionReduceTime = maxFlyTime / (holderContainer?.MinionHolders.Count(slot => slot.Minion is not null) ?? 0);
        });
    }

    private void DropFollower()
    {
        if (holderContainer?.MinionHolders.ElementAtOrDefault(minionIndex)?.Minion is not { } follower)
            return;

        follower.DeAttachFromPlayer();
        minionTimer = 0;
        minionIndex++;
    }
}
