/*
 * Switches the runner between standing and running through ChangeGait, which moves the animator,
 * the spline speed and the state event together. SetLevelHandler must come before whatever touches
 * Input, because the level getter throws until then. Init subscribes to the stage and pause
 * events, and OnDisable unsubscribes. Hold, Release, Pause and Resume share three flags, so that a
 * hold and a pause can overlap without one ending the other.
 */
using Engine.Animation;
using Engine.Splines;
using Engine.Triggers;
using Engine.Tweens;
using TamselGames.Framework;
using TamselGames.GameSystem;

namespace TamselGames.Vantor;

/// <summary>The runner: it runs along the track, stops and goes on, is steered, turns about and flies.</summary>
public sealed partial class Player : Component
{
    private const string _idleAnimationKey = "Idle";
    private const string _runAnimationKey = "Run";
    private const string _winAnimationKey = "Win";
    private const string _failAnimationKey = "Fail";

    public Action<PlayerState>? OnPlayerStateUpdated;

    /// <summary>Raised by the end gate before it decides.</summary>
    public Action? OnEndGateReached;

    public bool isStopAtPlatformEnd;

    private Animator? _animator;
    private SplineFollower? _splineFollower;
    private PlayerZodiacController? _playerZodiacController;
    private VantorLevelHandler? _vantorLevelHandler;
    private bool isPaused;
    /// <summary>
    /// True from Hold until a Release takes effect; while it is set, the end of a pause leaves the
    /// runner standing.
    /// </summary>
    private bool isHeld;
    /// <summary>
    /// Set when Release comes during a pause, so that Resume carries it out. Hold clears it, so a
    /// Release followed by a Hold within one pause leaves the runner held.
    /// </summary>
    private bool isReleaseDue;

    public bool IsLanding { get; set; }

    /// <summary>
    /// Setting this directly raises no event; SetPlayerState sets it and tells the listeners.
    /// </summary>
    public PlayerState PlayerState { get; set; }

    public float HorizontalMoveSpeed => TamselFramework.Settings.PlayerHorizontalMoveSpeed;

    /// <summary>The run speed.</summary>
    public float VerticalMoveSpeed => TamselFramework.Settings.PlayerVerticalMoveSpeed;

    public float VerticalFlySpeed => TamselFramework.Settings.PlayerVerticalFlySpeed;

    public Animator Animator => _animator ??= RequireInChildren<Animator>();

    public SplineFollower SplineFollower => _splineFollower ??= RequireComponent<SplineFollower>();

    public PlayerZodiacController PlayerZodiacController =>
        _playerZodiacController ??= RequireComponent<PlayerZodiacController>();

    public PlayerPermanentRewardedController? PlayerPermanentRewardedController =>
        field ??= GetComponent<PlayerPermanentRewardedController>();

    public VantorLevelHandler VantorLevelHandler
    {
        get => _vantorLevelHandler ?? throw new InvalidOperationException("The runner has not been given its level.");
        set => _vantorLevelHandler = value;
    }

    private InputController? Input => VantorLevelHandler.InputController;

    public void Init()
    {
        horizontalActive = true;
        SetSplineFollowerSpeed(0);
        Vicinity.Focus = Transform;
        PlayerZodiacController.Init();
        PlayerPermanentRewardedController?.Init(onStart: true);
        PlayerZodiacController.OnZodiacUpgradeStageUpdated += OnStageUpdated;
        Tamsel.Require<GameService>().OnGamePaused += OnGamePaused;
    }

    public void SetLevelHandler(VantorLevelHandler vantorLevelHandler) => VantorLevelHandler = vantorLevelHandler;

    /// <summary>Puts the runner at the start of a spline; none takes it off the track.</summary>
    public void SetSplineComputers(Spline? splineComputer)
    {
        SplineFollower.Spline = splineComputer;
        SplineFollower.SetPercent(0);
    }

    public void SetSplineFollowerSpeed(float speed) => SplineFollower.Speed = speed;

    public void SetSpeed(float targetSpeed, float duration, Ease ease) =>
        Tween.To(() => SplineFollower.Speed, SetSplineFollowerSpeed, targetSpeed, duration).WithEase(ease).For(this);

    public void SetPlayerState(PlayerState playerState)
    {
        PlayerState = playerState;
        OnPlayerStateUpdated?.Invoke(playerState);
    }

    /// <summary>Starts running at full speed at once; a runner that is moving already keeps its speed.</summary>
    public void Move(float moveSpeed) => ChangeGait(PlayerState.Move, moveSpeed);

    public void StopMovement() => ChangeGait(PlayerState.Idle, 0);

    /// <summary>Stops the runner and its steering until <see cref="Release" />; the end of a pause does not move it.</summary>
    public void Hold()
    {
        (isHeld, isReleaseDue) = (true, false);
        StopMovement();
        Input?.DisableInput<AutoRunWhileHorizontalMovement>();
    }

    /// <summary>Lets the run go on: now, or during a pause when that ends.</summary>
    public void Release()
    {
        // During a pause both flags become true: still held, with a release due. Resume later
        // calls this again with isPaused false, which clears both and starts the run.
        isHeld = isReleaseDue = isPaused;
        if (isPaused)
            return;

        Input?.EnableInput<AutoRunWhileHorizontalMovement>();
        Move(VerticalMoveSpeed);
    }

    public void OnGamePaused(bool paused)
    {
        if (paused)
            Pause();
        else
            Resume();
    }

    protected override void OnDisable()
    {
        // The backing field is read instead of the property, so that disabling does not look up a
        // component that was never used.
        _playerZodiacController?.OnZodiacUpgradeStageUpdated -= OnStageUpdated;
        Tamsel.FindRegistered<GameService>()?.OnGamePaused -= OnGamePaused;
    }

    private void Pause()
    {
        // A repeated pause signal, or one that comes while no game is playing, changes nothing.
        if (isPaused || !Tamsel.Require<GameService>().IsGamePlaying)
            return;

        isPaused = true;
        Input?.DisableAllInput();
        StopMovement();
    }

    private void Resume()
    {
        // Cleared first, because Release would otherwise only mark itself as due again.
        isPaused = false;
        if (!Tamsel.Require<GameService>().IsGamePlaying)
            return;

        if (isReleaseDue)
        {
            Release();
        }
        else if (!isHeld)
        {
            Input?.EnableLastActiveInput();
            // The speed is chosen afresh, not remembered: flying speed while EndGameInput listens,
            // otherwise running speed, also when there is no input controller.
            Move(Input?.GetInputHandler<EndGameInput>() is { IsListening: true } ? VerticalFlySpeed : VerticalMoveSpeed);
        }
    }

    private void ChangeGait(PlayerState state, float speed)
    {
        // The same state again changes neither speed nor animation and raises no event.
        if (PlayerState == state)
            return;

        Animator.SetBool(_idleAnimationKey, state == PlayerState.Idle);
        Animator.SetBool(_runAnimationKey, state == PlayerState.Move);
        // The speed is set before the state is announced, so listeners already read the new one.
        SetSplineFollowerSpeed(speed);
        SetPlayerState(state);
    }
}
