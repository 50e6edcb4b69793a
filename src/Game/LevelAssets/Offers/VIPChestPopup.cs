/*
 * Puts the choice between watching an ad and leaving the chest to the player, and passes the
 * outcome to the chest, which lets the runner go on. Init must come before the popup appears, as
 * it supplies the chest.
 */
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>Asks before a chest's ad is played. Without a chest its buttons only close it.</summary>
public sealed class VIPChestPopup : OfferPopup
{
    private const float OpenDelay = 0.15f;
    private const float LeaveDelay = 0.25f;

    public required Transform openNowButton, loseItTrans;

    private ChestCollectableItem? _chestCollectableItem;
    private Tween? buttonBoinqSeq;

    public void Init(ChestCollectableItem chestCollectableItem)
    {
        _chestCollectableItem = chestCollectableItem;
        loseItTrans.RevealLate();
        buttonBoinqSeq?.Kill();
        buttonBoinqSeq = openNowButton.Beckon();
    }

    public void WatchAdButtonTap()
    {
        if (_chestCollectableItem is not { } chest)
        {
            CloseButtonTap();
            return;
        }

        OfferAd("collect_chest", onGranted: () =>
        {
            // Tied to the chest, so the delayed call lapses if the chest goes first.
            Tween.After(OpenDelay, chest.RewardedWatched).For(chest);
            Disappear();
        });
    }

    public void CloseButtonTap()
    {
        // Shares its guard with the ad button: once either has acted, the other is ignored, unless
        // the ad ends without a reward.
        if (!TakeClick())
            return;
        Disappear();
        if (_chestCollectableItem is { } chest)
            Tween.After(LeaveDelay, chest.NoRewardedWatched).For(chest);
    }

    protected override void PostDisappear()
    {
        base.PostDisappear();
        buttonBoinqSeq?.Kill();
    }
}
