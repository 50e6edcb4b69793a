/*
 * Turns the runner's trigger contacts into points, trail changes and gate choices. OnTriggerEnter
 * finds the item above the collider and picks its pair of points, and Score passes the right one
 * to the meter and then to the feedback text. Pools score repeatedly through OnTriggerStay
 * instead. The running sum sequencePoint and triggeredPercent are shared with the feedback code,
 * which forgets the sum once the runner is far enough past the last contact.
 */
using Engine.Triggers;
using Platform.Haptics;
using static TamselGames.Framework.Settings.TamselFrameworkSettings;

namespace TamselGames.Vantor;

// What touching each kind of item scores.
public sealed partial class PlayerZodiacController : ITriggerListener
{
    private const float PoolTickSeconds = 0.375f;
    private const float StarFillSeconds = 0.5f;

    /// <summary>Raised at the first gate with the sign chosen there.</summary>
    public Action<ZodiacType>? OnSwitchItems;

    /// <summary>
    /// Init replaces this with the level's own points.
    /// </summary>
    private VantorPointsData _pointsDataSet = new();
    /// <summary>
    /// Null until the daily bar has been made to appear; until then CollectStar adds nothing.
    /// </summary>
    private PlayerDailyHoroscopeProgressHandlerUI? playerDailyHoroscopeProgressHandlerUI;
    private float poolTime;

    /// <summary>The points that this run was set up with.</summary>
    public VantorPointsData PointsDataSet => _pointsDataSet;

    public void AppearDailyHoroscopeLevelProgressBar()
    {
        playerDailyHoroscopeProgressHandlerUI = VantorLevelHandler.CanvasHandler.PlayerDailyHoroscopeProgressHandlerUI;
        playerDailyHoroscopeProgressHandlerUI.Appear();
    }

    public void OnTriggerEnter(Collider other)
    {
        // Set on contact with any collider, item or not, so each one postpones the moment when
        // OnUpdate forgets the running sum.
        triggeredPercent = Player.SplineFollower.Percent;
        if (other.TryGetComponent<PermanentRewardedKeyHolder>(out var key))
            WearTrail(key);

        var item = other.GetComponentInParent<ItemBase>();
        switch (item)
        {
            // Must precede the general Gate case. Returning here also skips the particle, the
            // haptic and Destroy for a gate already passed.
            case Gate { IsPassed: true }:
                return;
            case Gate gate:
                PassGate(gate);
                break;
            case CollectableItem { IsBig: true }:
                Score(item, _pointsDataSet.positiveBigCollectablePoint, _pointsDataSet.negativeBigCollectablePoint);
                break;
            case CollectableItem:
                Score(item, _pointsDataSet.positiveCollectablePoint, _pointsDataSet.negativeCollectablePoint);
                break;
            // A collider on a child of the minion scores nothing, but still goes on to the effects
            // and Destroy below.
            case MinionItem when item.Owner == other.Owner:
                Score(item, _pointsDataSet.positiveMinionPoint, _pointsDataSet.negativeMinionPoint);
                break;
        }

        other.GetComponentInParent<IHaveCollectParticle>()?.PlayCollectParticle();
        if (item is not null)
            Haptic.Play(HapticPreset.MediumImpact);
        if (item is StarCollectableItem star)
            CollectStar(star);
        other.GetComponent<ChestCollectableItem>()?.SetPlayerZodiacController(this);
        other.GetComponentInParent<IDestroyable>()?.Destroy();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GetComponentInParent<PoolItem>() is not { } pool)
            return;

        // A call either scores or adds time. With a delta of 0.1, four calls bring poolTime to 0.4
        // and the fifth scores and resets it.
        if (poolTime > PoolTickSeconds)
        {
            Score(pool, _pointsDataSet.positivePoolPoint, _pointsDataSet.negativePoolPoint);
            poolTime = 0;
        }
        else
        {
            poolTime += Time.Delta;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving a pool clears both, so the next one starts with a full wait and a sum from zero.
        if (other.GetComponentInParent<PoolItem>() is not null)
            poolTime = sequencePoint = 0;
    }

    private void WearTrail(PermanentRewardedKeyHolder key)
    {
        var trails = Player.PlayerPermanentRewardedController;
        // The id goes first, because SetCurrentObject looks the trail up by it.
        trails?.SetTemporaryObjectId(key.ID);
        trails?.SetCurrentObject();
    }

    private void PassGate(Gate gate)
    {
        if (!gate.FirstGate)
        {
            // A later gate shows its own points alone: the old sum is dropped and willIncrement
            // keeps the gate out of the new one.
            sequencePoint = 0;
            Score(gate, _pointsDataSet.positiveGatePoint, _pointsDataSet.negativeGatePoint, willIncrement: false);
            return;
        }

        // The first gate scores nothing. Target and current sign become the same, so the runner
        // starts on the correct side.
        SetTargetZodiacType(gate.ZodiacType);
        SetCurrentZodiacType(gate.ZodiacType);
        OnSwitchItems?.Invoke(gate.ZodiacType);
        OnFeedbackTextAppeared?.Invoke();
        GamePlayMenu?.HideTargetZodiacImage();
    }

    private void Score(ItemBase item, float positivePoint, float negativePoint, bool willIncrement = true)
    {
        // The meter uses just the size of the points and takes its direction from the signs. On
        // the target sign with the meter at 10, a wrong item worth -15 gives -5, so the meter
        // becomes 5 and the runner takes the item's sign.
        var points = IsCorrectZodiac(item.ZodiacType) ? positivePoint : negativePoint;
        UpdateZodiacUpgradeAmount(item, points);
        UpdatePointFeedbackText(item, points, willIncrement);
    }

    private void CollectStar(StarCollectableItem star)
    {
        var starPoint = star.IsBig ? _pointsDataSet.positiveBigStarCollectablePoint : _pointsDataSet.positiveStarCollectablePoint;
        playerDailyHoroscopeProgressHandlerUI?.AddProgressBarValue(starPoint, StarFillSeconds);
    }
}
