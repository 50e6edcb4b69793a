/*
 * Decides whether the runner may use a stair route and records the answer in CanEnter, which the
 * route's entrance trigger reads. A free stair opens at once; a paid one holds the runner and
 * leaves the outcome to a popup or, when none is made, to an ad played directly.
 */
using TamselGames.Components;

namespace TamselGames.Vantor;

/// <summary>
/// The entrance of a stair route, which is free or takes a rewarded ad. The route's triggers are its grandchildren.
/// </summary>
public sealed class Stair : Component
{
    private const string LogColor = "#CD84f1";

    public StairScriptable? stairScriptable;
    public RewardedAvailabilityChecker? rewardedAvailabilityChecker;

    public bool CanEnter { get; set; }

    public StairScriptable? StairScriptable => stairScriptable;

    /// <summary>
    /// Looked up at each read, so a runner made in place of an earlier one is still found.
    /// </summary>
    public Player? player => Scenes.Find<Player>();

    public PlayerZodiacController? playerZodiacController => player?.PlayerZodiacController;

    /// <summary>The runner asks to come in.</summary>
    public void GetRewarded()
    {
        if (stairScriptable is null)
            return;

        if (!stairScriptable.isRewarded)
        {
            // Must be set before this returns: a trigger with both roles asks for entry and then
            // tests CanEnter in the same touch.
            CanEnter = true;
            return;
        }

        StopMovement();
        if (RunAds.CreateOfferPopup<VIPStairPopup>() is { } offer)
        {
            offer.Init(this);
            offer.Appear();
        }
        else
        {
            // Without a popup, ShowRewarded handles the outcome and the release; with one, the
            // popup releases the runner as it closes.
            ShowRewarded();
        }
    }

    public void ShowRewarded() => this.ShowRewardedAd("use_stair", isGranted =>
    {
        if (isGranted)
        {
            DisappearRewardedIcon();
            CanEnter = true;
        }
        else
        {
            DisableStair();
        }

        // Both outcomes end the hold, or the runner would stay where it stopped.
        MoveMovement();
        Log.Info((isGranted ? "Stair_Rewarded is completed" : "Stair_Rewarded is closed").ToColor(LogColor));
    });

    /// <summary>Lets the runner in, also after a refusal has hidden the stair.</summary>
    public void EnableStair()
    {
        CanEnter = true;
        Owner.SetActive(true);
    }

    public void DisableStair()
    {
        CanEnter = false;
        Owner.SetActive(false);
    }

    public void DisappearRewardedIcon() => rewardedAvailabilityChecker?.Owner.SetActive(false);

    public void StopMovement() => player?.Hold();

    public void MoveMovement() => player?.Release();

    protected override void OnCreate()
    {
        if (stairScriptable is not null)
            rewardedAvailabilityChecker?.Owner.SetActive(stairScriptable.isRewarded);
    }
}
