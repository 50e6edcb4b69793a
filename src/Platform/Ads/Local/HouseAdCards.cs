namespace Platform.Ads;

/// <summary>Shows the backend's own ads on the same card as the mediation's.</summary>
public sealed class HouseAdCards : IHouseAdScreen
{
    public bool TryShow(HouseAd ad, Action onClicked, Action onClosed)
    {
        if (AdCard.TryShow(promotion: ad) is not { } card)
            return false;

        card.Clicked += onClicked;
        card.Closed += onClosed;
        return true;
    }
}
