namespace Platform.Ads;

/// <summary>The wording of one of the backend's own ads.</summary>
public sealed record HouseAd(string Title, string Body, string CallToAction);

/// <summary>Puts a house ad on the screen.</summary>
public interface IHouseAdScreen
{
    /// <summary>Shows the ad until the player closes it; false when the screen is taken by another ad.</summary>
    bool TryShow(HouseAd ad, Action onClicked, Action onClosed);
}
