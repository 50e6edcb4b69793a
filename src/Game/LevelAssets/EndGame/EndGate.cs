using Engine.Splines;
using Engine.Triggers;
using Engine.Tweens;
using TamselGames.Framework;
using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>
/// Decides the level, once: it opens for a runner in the target sign above the neutral stage, and fails any other.
/// </summary>
public sealed class EndGate : ItemBase, ITriggerListener
{
    private const float OpenSeconds = 0.5f;
    private const float FailMenuDelay = 1.5f;

    /// <summary>The door that turns by <see cref="rotateAmount" /> degrees, then the one that turns the other way.</summary>
    public List<SceneObject> gates = [];

    public TamselContainer? tamselContainer;
    public float rotateAmount;

    private Player? player;
    private Sequence? openSequence;
    private bool isReached;
    private bool hasDecided;

    /// <summary>Whether the gate has opened or stayed shut; an interstitial before it can keep the runner waiting.</summary>
    public bool HasDecided => hasDecided;

    public override void Init() { }

    public override void SetZodiacAndItemType()
    {
        SetZodiac();
        ItemType = ItemType.Gate;
    }

    public void SetPlayer(Player runner)
    {
        player = runner;
        SetZodiacAndItemType();
    }

    public void SetZodiac() => ZodiacType = player?.PlayerZodiacController.TargetZodiac ?? ZodiacType.Default;

    public void OnTriggerEnter(Collider other)
    {
        if (isReached || !other.TryGetComponent<Player>(out var runner))
            return;

        isReached = true;
        var hasAd = TamselFramework.Settings.HasAdOnPlayerReachedEndGate;

        // Running on through the closed gate could win the level before the gate has had its say.
        if (hasAd)
            runner.Hold();
        this.AfterInterstitial(hasAd, "playerreachedendgate_interstitial", () =>
        {
            if (hasAd)
                runner.Release();
            OnEndGateReached(runner);
        });
    }

    public void OnEndGateReached(Player runner)
    {
        if (hasDecided)
            return;

        hasDecided = true;
        runner.OnEndGateReached?.Invoke();
        if (!runner.PlayerZodiacController.CanOpenEndGate())
        {
            OnGameFailedAsync(runner).Forget();
            return;
        }

        OpenGates();
        runner.VantorLevelHandler.cameraFollower.ChangeProjectorMode(ProjectionMode.Cached);
        tamselContainer?.Init();
    }

    public void OpenGates()
    {
        openSequence?.Kill();
        openSequence = new Sequence().Append(Swing(gates[0], rotateAmount)).Join(Swing(gates[1], -rotateAmount));
    }

    public async Task OnGameFailedAsync(Player runner)
    {
        runner.Hold();
        await Tasks.For(runner.PlayGameFailAnimation(), Lifetime);
        runner.VantorLevelHandler.FailGame();
        await Tasks.Delay(FailMenuDelay, Lifetime);
        this.AfterInterstitial(
            TamselFramework.Settings.HasAdOnPlayerReachedEndGateAndFailed,
            "playerreachedendgateandfailed_interstitial",
            () => Tamsel.GetService<MenuService>()?.Show<GameFailMenu>());
    }

    private static Tween Swing(SceneObject door, float angle) =>
        door.Transform.RotateLocalTo(new(0, angle, 0), OpenSeconds).WithEase(Ease.Linear);
}
