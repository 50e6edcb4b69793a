using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using TamselGames.DataSystem;
using TamselGames.SaveSystem;

namespace TamselGames.Vantor;

/// <summary>
/// Offers the level's trail for keeps: for an ad, or free once every trail has been taken. The compatibility report follows.
/// </summary>
public sealed class PermanentRewardedObjectPopup : OfferPopup
{
    public required Transform openNowButton, equipButton, loseItButton;

    /// <summary>The preview in 3D, and as a picture.</summary>
    public required Image renderTexture, spriteIcon;

    private Player? player;
    private WinningTrigger? opener;
    private Transform? activeButton;
    private Tween? loseItTween, loseButtonSequence;
    private bool clickedOnLose;

    private static DataService Data => Tamsel.Require<DataService>();

    private static DataManager Queue => Tamsel.Require<DataManager>();

    private string? OfferedKey => opener?.TypeControllerBase?.Key;

    public void Init(Player runner, bool hasTrail)
    {
        player = runner;
        CheckType(hasTrail);
        EnableEquipButton();
        LoseIt();
    }

    /// <summary>Remembers the landing block as the end of the run that has opened the offer.</summary>
    public WinningTrigger GetEndGameMultiplier(EndGameMultiplier endGameMultiplier) => opener = endGameMultiplier;

    /// <summary>Remembers the platform's end as the end of the run that has opened the offer.</summary>
    public WinningTrigger GetZodiacStageChecker(ZodiacStageChecker zodiacStageChecker) => opener = zodiacStageChecker;

    public void CheckType(bool hasTrail)
    {
        renderTexture.Owner.SetActive(hasTrail);
        spriteIcon.Owner.SetActive(!hasTrail);
    }

    public void EnableEquipButton()
    {
        openNowButton.Owner.SetActive(!Data.IsAllTrailTaken);
        equipButton.Owner.SetActive(Data.IsAllTrailTaken);
        activeButton = Data.IsAllTrailTaken ? equipButton : openNowButton;
    }

    /// <summary>Starts the buttons' motions.</summary>
    public void LoseIt()
    {
        loseItTween?.Kill();
        loseButtonSequence?.Kill();
        (loseItTween, loseButtonSequence) = (loseItButton.RevealLate(), activeButton?.Beckon());
    }

    public void SetImage(Sprite? sprite) => spriteIcon.Sprite = sprite ?? spriteIcon.Sprite;

    public void WatchAdButtonTap() =>
        OfferAd("claim_permanent_object", onGranted: () => GetTrail(true), onRefused: () => GetTrail(false));

    public void EquipTrailButton()
    {
        if (TakeClick())
            GetTrail(true);
    }

    public void Lose()
    {
        if (!TakeClick())
            return;
        clickedOnLose = true;
        AddLast();
        Close();
    }

    protected override void PostDisappear()
    {
        base.PostDisappear();
        opener?.TypeControllerBase?.Activate(false);
        ShowInterstitial();
    }

    // The opener asks for the ad, because this popup is destroyed before the answer comes.
    private void ShowInterstitial() =>
        opener?.AfterInterstitial(clickedOnLose, "reject_vip_trail_interstitial", opener.GetCompatibilityPopup);

    private void GetTrail(bool isSuccess)
    {
        if (!isSuccess)
        {
            RequeueKey();
            return;
        }

        player?.PlayerPermanentRewardedController?.MakeCurrentObjectPermanent();

        // By its id, since a failed ad has moved the key from the head of the queue.
        if (OfferedKey is { } key)
            Queue.RemoveFromTrailList(key);
        Data.TrailCollectedCount++;
        Close();
    }

    /// <summary>Writes the answer before the report and the won menu, which may keep the player a while.</summary>
    private void Close()
    {
        SaveService.Write();
        Disappear();
    }

    private void AddLast()
    {
        Data.TrailCollectedCount++;
        RequeueKey();
    }

    private void RequeueKey()
    {
        if (OfferedKey is { } key)
            Queue.AddToTrailList(key);
    }
}
