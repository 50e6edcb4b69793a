using Engine.Rendering;
using Engine.Splines;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>A trigger on a stair route. It fires once, and plays the roles that are set in the order they are declared.</summary>
public sealed class StairsCollider : RunnerTrigger
{
    private const float RejoinDelay = 0.25f;
    private const float JumpSpeedFactor = 1.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Asks the stair for entry.</summary>
    public bool OnRewarded;

    /// <summary>Takes the runner on to <see cref="setSplineComputer" />, the route, if the stair lets it in.</summary>
    public bool onEnter;

    /// <summary>
    /// Puts the runner on <see cref="setSplineComputer" />, the track that goes on, within <see cref="minMaxClamp" />.
    /// </summary>
    public bool OnExit;

    /// <summary>Starts the jump down.</summary>
    public bool OnFlyStart;

    /// <summary>Ends the jump, unless the runner is being steered again already.</summary>
    public bool OnFlyEnd;

    /// <summary>Fades <see cref="parentObject" /> away in <see cref="transparentMaterial" />.</summary>
    public bool OnSetTransparent;

    public Spline? setSplineComputer;
    public Vector2 minMaxClamp;
    public Transform? parentObject;
    public Material? transparentMaterial;

    private bool collisionControl;

    public Stair? stair => Transform.Parent?.Parent?.GetComponent<Stair>();

    /// <summary>After a wait, hands the steering back from where the runner really stands beside its new spline.</summary>
    public IEnumerator<Wait> CalculateAndSetCurrentHorizontalMotionOffset(Player player, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        var follower = player.SplineFollower;
        if (follower.Spline is null)
            yield break;

        var distance = Vector3.Distance(player.Transform.Position, follower.Spline.Evaluate(follower.Percent).Position);
        player.SetCurrentHorizontalValue(follower.Offset.X <= 0 ? -distance : distance);
        follower.Offset = new(player.currentHorizontalValue, 0);
        follower.AppliedRotation = Axes.All;
        follower.AppliesSidewaysPosition = player.VantorLevelHandler.SplineProjector.AppliesSidewaysPosition = true;
        player.horizontalActive = true;
    }

    public void SetTransparent()
    {
        if (transparentMaterial is null)
            return;

        // Switching it off takes along what does not fade: its other triggers, and the glows of its tokens.
        parentObject?.FadeAway(transparentMaterial, 0, FadeSeconds).OnComplete(() =>
        {
            parentObject.Owner.SetActive(false);
            Owner.Destroy();
        });
    }

    protected override void OnRunnerEnter(Player player)
    {
        if (collisionControl)
            return;

        collisionControl = true;
        if (OnRewarded)
            stair?.GetRewarded();
        if (onEnter)
            Enter(player);
        if (OnExit)
            Exit(player);
        if (OnFlyStart)
            StartJump(player);
        if (OnFlyEnd && !player.horizontalActive)
            EndJump(player);
        if (OnSetTransparent)
            SetTransparent();
    }

    private static void StartJump(Player player)
    {
        var follower = player.SplineFollower;
        player.horizontalActive = false;
        follower.Speed = player.VerticalMoveSpeed * JumpSpeedFactor;
        follower.RotationOffset = Vector3.Zero;
        player.Rotate(0);
        follower.AppliedRotation &= Axes.Y;
        follower.AppliesSidewaysPosition = false;
        player.Animator.SetTrigger("JumpDown");
    }

    private static void EndJump(Player player)
    {
        var (follower, rig) = (player.SplineFollower, player.VantorLevelHandler.SplineProjector);
        (rig.Mode, rig.AppliedRotation) = (ProjectionMode.Accurate, Axes.All);
        follower.Speed = player.VerticalMoveSpeed;
        follower.AppliedRotation |= Axes.X | Axes.Z;
        follower.AppliesSidewaysPosition = true;

        // The entrance has reset the steering, and the next drag would snatch the runner to the middle.
        player.SetCurrentHorizontalValue(follower.Offset.X);
        player.horizontalActive = true;
    }

    private void Enter(Player player)
    {
        if (stair is not { CanEnter: true })
        {
            stair?.DisableStair();
            return;
        }

        var (follower, rig) = (player.SplineFollower, player.VantorLevelHandler.SplineProjector);
        player.horizontalActive = false;
        player.SetCurrentHorizontalValue(0);
        follower.AppliesSidewaysPosition = rig.AppliesSidewaysPosition = false;
        follower.AppliedRotation = rig.AppliedRotation = Axes.None;
        rig.Mode = ProjectionMode.Cached;
        player.SetSplineComputers(setSplineComputer);
    }

    private void Exit(Player player)
    {
        player.SetSplineComputers(setSplineComputer);
        StartRoutine(CalculateAndSetCurrentHorizontalMotionOffset(player, RejoinDelay));
        player.SetSplineFollowerSpeed(player.VerticalMoveSpeed);
        (player.minClamp, player.maxClamp) = (minMaxClamp.X, minMaxClamp.Y);
    }
}
