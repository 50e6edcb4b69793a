/*
 * Plays the showings of one unit: Show uses up the loaded ad, a later notice opens the shared card
 * or reports a failure, and the card's events are passed on as the slot's own.
 */
namespace Platform.Ads;

/// <summary>An interstitial or rewarded unit whose ads are <see cref="AdCard" />s.</summary>
internal sealed class LocalFullScreenSlot(LocalMediation mediation, string adUnitId, bool rewards)
    : LocalAdSlot(mediation, adUnitId, rewards ? "REWARDED" : "INTER", rewards ? RewardedPrice : InterstitialPrice),
        IFullScreenSlot
{
    private const double InterstitialPrice = 0.008;
    private const double RewardedPrice = 0.015;

    private readonly LocalMediation mediation = mediation;
    private AdCard? card;

    public event Action? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    /// <summary>
    /// The field keeps a closed card, so only the comparison with the current one tells that the
    /// showing is over.
    /// </summary>
    protected override bool IsShowing => card is not null && card == AdCard.Current;

    public void Show(string placement)
    {
        // Readiness is taken at the call, so a second Show without a new load ends in NotReady.
        var wasReady = IsReady;
        IsReady = false;
        AdNotices.Post(() =>
        {
            // TryShow gives null while another card is up, which ends in DisplayFailed.
            if (wasReady && !mediation.FailsToDisplay && AdCard.TryShow(rewards) is { } shown)
                OnDisplayed(shown, placement);
            else
                DisplayFailed?.Invoke(wasReady ? AdError.DisplayFailed : AdError.NotReady);
        });
    }

    private void OnDisplayed(AdCard shown, string placement)
    {
        card = shown;
        card.Clicked += Click;
        card.Rewarded += () => RewardReceived?.Invoke();
        card.Closed += () => AdNotices.Post(() => Hidden?.Invoke());
        Displayed?.Invoke();
        PayRevenue(placement);
    }
}
