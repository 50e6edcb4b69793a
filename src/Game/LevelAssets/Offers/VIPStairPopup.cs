using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>
/// Asks before a stair's ad is played; the run goes on when it has gone. Without a stair its buttons only close it.
/// </summary>
public sealed class VIPStairPopup : OfferPopup
{
    public required Transform openNowButton, loseItButton;

    private Stair? _stair;
    private Tween? buttonBoinqSeq, loseItTween;

    public void Init(Stair stair)
    {
        _stair = stair;
        KillTweens();
        (loseItTween, buttonBoinqSeq) = (loseItButton.RevealLate(), openNowButton.Beckon());
    }

    public void WatchAdButtonTap()
    {
        if (_stair is not { } stair)
        {
            CloseButtonTap();
            return;
        }

        OfferAd("use_stair", onRefused: stair.DisableStair, onGranted: () =>
        {
            stair.EnableStair();
            Disappear();
        });
    }

    public void CloseButtonTap()
    {
        if (TakeClick())
            Disappear();
    }

    protected override void PostDisappear()
    {
        base.PostDisappear();
        _stair?.MoveMovement();
        _stair?.DisappearRewardedIcon();
        KillTweens();
    }

    private void KillTweens()
    {
        buttonBoinqSeq?.Kill();
        loseItTween?.Kill();
    }
}
