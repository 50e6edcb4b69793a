using Engine.Animation;
using Engine.Rendering;
using Engine.Splines;
using Engine.Tweens;
using Platform.Haptics;
using TamselGames.GameSystem;

namespace TamselGames.Vantor;

/// <summary>
/// A mascot of the target sign that runs behind the runner, rides along on the flight and is dropped on the way.
/// </summary>
public sealed class Minion : Component
{
    private const string Fly = "fly";
    private const float RunHeight = 0.2f;
    private const float FollowRate = 5;
    private const float GrowSeconds = 0.2f;
    private const float AttachSeconds = 0.6f;
    private const float DropWidth = 1.4f;
    private const float DriftDistance = 5;
    private const float DriftSeconds = 5;

    /// <summary>
    /// The share of the remaining way to the side that a dropped follower covers in a frame, by the time since the drop.
    /// </summary>
    public required Curve animationCurveXAxis;

    public ParticleEmitter? pufParticle;

    private SplineFollower? _splineFollower;
    private Animator? visualAnimator;
    private SceneObject? spawnedVisual;
    private Vector2 randomOffset;
    private Player? player;
    private MinionHolder? holder;
    private Tween? attachSequence;
    private bool isFlying;
    private bool isPaused;

    public SplineFollower splineFollower => _splineFollower ??= RequireComponent<SplineFollower>();

    public void Init(Player runner)
    {
        player = runner;
        InitAsync(runner).Forget();
        runner.OnPlayerStateUpdated += KeepPace;
        Tamsel.Require<GameService>().OnGamePaused += OnGamePaused;
    }

    public void OnGamePaused(bool paused)
    {
        isPaused = paused;
        visualAnimator?.Speed = paused ? 0 : 1;
    }

    /// <summary>Leaves the track for the runner's first free slot. Without one it just runs on.</summary>
    public void AttachPlayer()
    {
        if (isFlying)
            return;

        holder = player?.GetComponent<PlayerMinionHodlerContainer>()?.minionHolders.Find(slot => slot.Minion is null);
        if (holder is null)
            return;

        splineFollower.Enabled = false;
        isFlying = true;
        visualAnimator?.SetTrigger(Fly);
        holder.Minion = this;
        Transform.SetParent(holder.Transform);
        attachSequence = new Sequence()
            .Append(Transform.MoveLocalTo(Vector3.Zero, AttachSeconds))
            .Join(Transform.RotateLocalTo(Vector3.Zero, AttachSeconds));
        spawnedVisual?.Transform.RotateLocalTo(Vector3.Zero, AttachSeconds);
    }

    public void DeAttachFromPlayer() => DeAttachFromPlayerAsync().Forget();

    /// <summary>Slides out to the slot's side, then drifts back.</summary>
    public async Task DeAttachFromPlayerAsync()
    {
        if (holder is null)
            return;

        holder.Minion = null;
        Haptic.Play(HapticPreset.MediumImpact);

        // A move to the slot that is still under way would go on in the world's space, and carry the follower to its origin.
        attachSequence?.Kill();
        Transform.SetParent(null);
        var start = Transform.Position;
        var target = start + Transform.Right * (holder.isRight ? DropWidth : -DropWidth);
        for (var timeElapsed = 0f; timeElapsed <= animationCurveXAxis.Duration;)
        {
            timeElapsed += Time.Delta;
            var share = Maths.Clamp01(animationCurveXAxis.Evaluate(timeElapsed));
            Transform.Position = Vector3.Lerp(Transform.Position, target, share);
            await Tasks.NextFrame(Lifetime);
        }

        _ = Transform.MoveTo(start - Transform.Forward * DriftDistance, DriftSeconds);
    }

    /// <summary>Vanishes in a puff; the object itself goes with the scene.</summary>
    public void DestroyMinion()
    {
        pufParticle?.Play();
        spawnedVisual?.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (isFlying || !player.IsAlive())
            return;

        var goal = player.SplineFollower.Offset + randomOffset;
        splineFollower.Offset = Vector2.Lerp(splineFollower.Offset, goal, Maths.Clamp01(FollowRate * Time.PhysicsStep));
        spawnedVisual?.Transform.LookAt(player.Transform.Position);
    }

    protected override void OnDisable()
    {
        player?.OnPlayerStateUpdated -= KeepPace;
        Tamsel.FindRegistered<GameService>()?.OnGamePaused -= OnGamePaused;
    }

    // Whatever stops the runner (a pause, an ad, a closed gate) stops its followers, which would otherwise overtake it.
    private void KeepPace(PlayerState state) => splineFollower.Speed = player?.SplineFollower.Speed ?? 0;

    private async Task InitAsync(Player runner)
    {
        splineFollower.Spline = runner.SplineFollower.Spline;
        splineFollower.Speed = runner.SplineFollower.Speed;
        randomOffset = new(Rng.Shared.Range(-1f, 1f), RunHeight);
        await Tasks.NextFrame(Lifetime);
        splineFollower.SetPercent(runner.SplineFollower.Percent + Rng.Shared.Range(-0.04f, -0.01f));
        await Tasks.Delay(Rng.Shared.Range(0.1f, 0.5f), Lifetime);
        await Tasks.Until(() => !isPaused, Lifetime);
        SpawnVisual();
    }

    private void SpawnVisual()
    {
        spawnedVisual = Tamsel.Require<DataManager>().TargetMinion?.visualPrefab?.Instantiate(this);
        if (spawnedVisual is null)
            return;

        visualAnimator = spawnedVisual.GetComponentInChildren<Animator>();
        if (isFlying)
            visualAnimator?.SetTrigger(Fly);
        spawnedVisual.Transform.LocalScale = Vector3.Zero;
        spawnedVisual.Transform.ResetLocalTransformation(includeScale: false);
        spawnedVisual.Transform.ScaleTo(1, GrowSeconds).WithEase(Ease.OutBack);
        pufParticle?.Play();
    }
}
