/*
 * Starts the level from the screen before it, either on a short timer or on a tap. OnStart shows
 * the menu, runs the looping hand hint and starts the timer. Tap and timer both go through
 * StartGame, which clears isFirstClick, so the level starts once between them. A tap must also
 * pass NoInternetGate, which calls back through RetryPlay, before the game is unpaused.
 */
using Engine.Tweens;
using Engine.UI;
using TamselGames.GameSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;

namespace TamselGames.MenuSystem;

/// <summary>The screen before each level. It hints at the swipe, and starts the level on a tap or by itself.</summary>
public sealed class HomeMenu : BaseMenu
{
    private const float PressedHandScale = 0.8f;

    public Button? backgroundButton;

    /// <summary>Hidden for a daily horoscope run.</summary>
    public List<SceneObject> hideUIElements = [];

    /// <summary>Hidden for a normal run.</summary>
    public List<SceneObject> hideDefaultGameplayElements = [];

    public bool autoStartGame = true;
    public float autoStartDelay = 0.1f;
    public required Transform handLeftTrans, handMiddleTrans, handRightTrans, handTrans;

    /// <summary>
    /// Blocks further taps while the gate's popup is open and after the gate has been passed; only
    /// RetryPlay clears it.
    /// </summary>
    private bool isClicked;
    private bool isFirstClick = true;
    private Routine? autoStart;
    private Sequence? swipeSequence;

    private GameService Game => field ??= Tamsel.Require<GameService>();

    /// <summary>The first tap starts the level, but holds the runner until the no-internet gate has been passed.</summary>
    public void OnPlayButtonClick()
    {
        if (isClicked)
            return;

        if (isFirstClick)
        {
            StartGame();
            // Skipped when the timer has already started the level, so a later tap sends no pause
            // before it reaches the gate.
            Game.OnGamePaused?.Invoke(true);
        }

        isClicked = true;
        if (NoInternetGate.Holds(RetryPlay))
            return;

        backgroundButton?.RemoveClickListeners();
        Game.OnGamePaused?.Invoke(false);
    }

    public void StartGame()
    {
        isFirstClick = false;
        // Without this, a tap within autoStartDelay would be followed by a second start from the
        // timer.
        autoStart?.Stop();
        Game.StartGame();
    }

    public void ZodiacChoiceButtonTap() => Tamsel.GetService<PopupService>()?.Show<ChoicePopup>();

    public void HideUIForHoroscopeLevel() => hideUIElements.ForEach(element => element.Transform.LocalScale = Vector3.Zero);

    public void HideUIForDefaultLevel() =>
        hideDefaultGameplayElements.ForEach(element => element.Transform.LocalScale = Vector3.Zero);

    protected override void OnStart()
    {
        Tamsel.GetService<MenuService>()?.Show<HomeMenu>();
        PlaySwipeHint();
        if (autoStartGame && isFirstClick)
            autoStart = StartRoutine(StartByItself());
    }

    /// <summary>
    /// A menu that is hidden before the delay is over must not start the level any more.
    /// </summary>
    protected override void PreDisappear() => autoStart?.Stop();

    protected override void PostDisappear()
    {
        // The hint loops forever, so it has to be killed; doing it here keeps the hand moving
        // until the fade is over.
        swipeSequence?.Kill();
        GetComponentInChildren<DailyHoroscopeHandler>()?.KillTweens();
    }

    private void RetryPlay()
    {
        isClicked = false;
        OnPlayButtonClick();
    }

    private IEnumerator<Wait> StartByItself()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(autoStartDelay);
        StartGame();
    }

    private void PlaySwipeHint()
    {
        swipeSequence?.Kill();
        // One round takes 2.9 seconds: 0.3 + 0.5 + 0.8 + 0.5 + 0.3 of motion, then 0.5 of rest.
        swipeSequence = new Sequence()
            .Append(handTrans.ScaleTo(PressedHandScale, 0.3f).WithEase(Ease.InSine))
            .Append(MoveHandTo(handLeftTrans, 0.5f).WithEase(Ease.OutSine))
            .Append(MoveHandTo(handRightTrans, 0.8f).WithEase(Ease.Linear))
            .Append(MoveHandTo(handMiddleTrans, 0.5f).WithEase(Ease.OutSine))
            .Append(handTrans.ScaleTo(1, 0.3f).WithEase(Ease.InSine))
            .AppendInterval(0.5f)
            .LoopForever();
    }

    // In the hand's own space, because a canvas moves in the world when the window is resized.
    private Tween MoveHandTo(Transform anchor, float seconds) => handTrans.MoveLocalTo(
        anchor.Parent == handTrans.Parent ? anchor.LocalPosition : handTrans.Parent!.InverseTransformPoint(anchor.Position),
        seconds);
}
