using TamselGames.PopupSystem;

namespace TamselGames.Vantor;

/// <summary>A popup that offers something for a rewarded ad. Its buttons share one guard, so only one of them acts.</summary>
public abstract class OfferPopup : BasePopup
{
    protected bool isClicked;

    /// <summary>Answers whether a tap may act; if so, no later one may.</summary>
    protected bool TakeClick()
    {
        if (isClicked)
            return false;
        return isClicked = true;
    }

    /// <summary>Plays the ad for a tap. Without the reward the buttons work again.</summary>
    protected void OfferAd(string placement, Action onGranted, Action? onRefused = null)
    {
        if (!TakeClick())
            return;
        this.ShowRewardedAd(placement, isGranted =>
        {
            isClicked = isGranted;
            (isGranted ? onGranted : onRefused)?.Invoke();
        });
    }
}
