using Engine.Rendering;
using Engine.Triggers;
using TamselGames;
using TamselGames.GameSystem;
using TamselGames.Va;
using TamselGames.Vantor;

namespace Content.Effects;

/// <summary>
/// Plays the effects for which the rules have no place of their own: gates, pools, the end gate, the take-off, the landing and
/// the win. It has to come after the meter on the runner, so that a first gate has made its sign the right one.
/// </summary>
public sealed class RunnerReactions : Component, ITriggerListener
{
    private const float SplashSeconds = 0.25f;

    /// <summary>The end gate's doors stand this far beyond the place where it decides.</summary>
    private const float DoorsAhead = 12;

    /// <summary>Seen from above, longer ribbons would lie over the numbers of the blocks.</summary>
    private const float FlyingRibbonSeconds = 0.28f;

    private double splashedAt = double.NegativeInfinity;
    private Transform? lastGates;
    private EndGameMultiplier? firstBlock;
    private bool hasLanded;
    private bool hasWon;

    private Player Runner => field ??= RequireComponent<Player>();

    private PlayerZodiacController Meter => Runner.PlayerZodiacController;

    private GameService Game => field ??= Tamsel.Require<GameService>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<EndGameInputSwitcher>() is not null)
            TakeOff();

        // The first block touched is the one that counts.
        firstBlock ??= other.GetComponent<EndGameMultiplier>();

        // A runner who brushes both gates of a pair has passed only the first.
        if (other.GetComponentInParent<ItemBase>() is not { } item || item is not (Gate or DailyHoroscopeGate)
            || item.Transform.Parent == lastGates)
            return;

        lastGates = item.Transform.Parent;
        var burst = item is DailyHoroscopeGate ? GateEffects.Right(ZodiacType.Daily)
            : Meter.IsCorrectZodiac(item.ZodiacType) ? GateEffects.Right(item.ZodiacType)
            : GateEffects.Wrong;
        burst.PlayAt(this);
    }

    public void OnTriggerStay(Collider other)
    {
        if (Time.Now < splashedAt + SplashSeconds || other.GetComponentInParent<PoolItem>() is not { } pool)
            return;

        splashedAt = Time.Now;
        var isRight = Meter.IsCorrectZodiac(pool.ZodiacType);
        (isRight ? PoolEffects.RightSplash(pool.ZodiacType) : PoolEffects.WrongSplash).PlayAt(this);
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnStart() => Runner.OnEndGateReached += OnEndGateReached;

    protected override void OnUpdate()
    {
        if (!hasLanded && Runner.IsLanding && Runner.SplineFollower.Offset.Y <= -EndGameMultiplier.LandingDepth + 0.1f)
        {
            hasLanded = true;
            FinaleEffects.Landing.PlayAt(this);
            if (firstBlock is not null)
                LandingValue.Show(firstBlock, Transform.Position);
        }

        if (!hasWon && Game.CurrentGameState == GameState.Won)
        {
            hasWon = true;
            FinaleEffects.Confetti.PlayAt(this);
        }
    }

    private void TakeOff()
    {
        FinaleEffects.TakeOff.PlayAt(this);
        foreach (var ribbon in GetComponentsInChildren<RibbonTrail>(includeInactive: true))
            ribbon.Seconds = FlyingRibbonSeconds;
    }

    private void OnEndGateReached()
    {
        if (!Meter.CanOpenEndGate())
        {
            FinaleEffects.TurnedAway.PlayAt(this);
            return;
        }

        var doors = Transform.TransformPoint(new(-Runner.SplineFollower.Offset.X, 0, DoorsAhead));
        FinaleEffects.GateOpening.InstantiateBeside(this, effect => effect.Transform.Position = doors).Play();
    }
}
