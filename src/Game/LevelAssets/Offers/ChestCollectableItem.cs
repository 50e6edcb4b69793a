using Engine.Tweens;
using Platform.Haptics;

namespace TamselGames.Vantor;

/// <summary>
/// Stops the runner and offers an ad, for which it fills the meter with the target sign. The run goes on either way.
/// </summary>
public sealed class ChestCollectableItem : ItemBase, IDestroyable, IHaveCollectParticle
{
    private const float OpeningSeconds = 1.25f;

    /// <summary>Enough to empty a full meter of another sign and fill it again.</summary>
    private const float RewardPoints = 2 * PlayerZodiacController.FullMeter;

    /// <summary>Given at the first gate; until then the chest shows nothing and cannot be touched.</summary>
    public ChestScriptable? chestScriptable;

    private ChestVisual? createdChest;
    private PlayerZodiacController? playerZodiacController;
    private bool collisionControl;
    private bool isClicked;

    public override void Init()
    {
        SetZodiacAndItemType();
        Create();
    }

    public override void SetZodiacAndItemType() => TakeIdentityFrom(chestScriptable);

    // A touch only opens the offer: the effects and the removal follow from its outcome.
    void IDestroyable.Destroy() { }

    void IHaveCollectParticle.PlayCollectParticle() { }

    public void Create()
    {
        if (chestScriptable?.visualPrefab is not { } model)
            return;

        createdChest = model.Instantiate(this);
        chestScriptable.rewardedIconPrefab?.Instantiate(createdChest);
        createdChest.Transform.Bob(height: 0.5f, duration: 1, Ease.InOutSine);
        chestScriptable.idleParticle?.Instantiate(this).Play();
        SetScale();
    }

    public void SetScale() => SetUniformScale(chestScriptable?.defaultScale);

    /// <summary>Whether its points would move the meter: they drain another sign, or fill this one while there is room.</summary>
    public bool CanFill(PlayerZodiacController controller) =>
        controller.IsInCorrectZodiac() != controller.IsCorrectZodiac(ZodiacType)
        || controller.ZodiacUpgradeAmount < PlayerZodiacController.FullMeter;

    /// <summary>The runner has touched the chest.</summary>
    public void SetPlayerZodiacController(PlayerZodiacController controller)
    {
        if (collisionControl || chestScriptable is null)
            return;

        collisionControl = true;
        playerZodiacController = controller;
        if (!CanFill(controller))
        {
            // A meter that is already full of the chest's sign has no room for its points: an ad would pay nothing.
            DestroyChest();
            return;
        }

        StopMovement();
        if (RunAds.CreateOfferPopup<VIPChestPopup>() is { } offer)
        {
            offer.Init(this);
            offer.Appear();
        }
        else
        {
            GetRewarded();
        }
    }

    public void GetRewarded()
    {
        if (isClicked)
            return;

        this.ShowRewardedAd("collect_chest", isGranted =>
        {
            isClicked = isGranted;
            if (isGranted)
                RewardedWatched();
            else
                NoRewardedWatched();
        });
    }

    public void RewardedWatched() => StartRoutine(OpenChest());

    public void NoRewardedWatched() => Leave();

    public IEnumerator<Wait> OpenChest()
    {
        createdChest?.OpenChest(chestScriptable?.collisionParticle?.Instantiate(this));
        UpdateZodiacUpgrade();
        yield return Wait.Seconds(OpeningSeconds);
        Leave();
    }

    public void UpdateZodiacUpgrade()
    {
        playerZodiacController?.UpdateZodiacUpgradeAmount(this, RewardPoints);
        playerZodiacController?.UpdatePointFeedbackText(this, PlayerZodiacController.FullMeter, willIncrement: false);
    }

    public void DestroyChest()
    {
        var destroyParticle = createdChest?.destroyParticle;
        destroyParticle?.Transform.SetParent(null);
        destroyParticle?.Play();
        Haptic.Play(HapticPreset.SoftImpact);
        Owner.Destroy();
    }

    public void StopMovement() => playerZodiacController?.Player.Hold();

    public void MoveMovement() => playerZodiacController?.Player.Release();

    private void Leave()
    {
        DestroyChest();
        MoveMovement();
    }
}
