namespace Platform.Ads;

/// <summary>The banner at the bottom centre of the screen.</summary>
public interface IBannerSlot : IAdSlot
{
    Color Background { get; set; }

    bool AutoRefreshes { get; set; }

    /// <summary>Creates the banner, hidden, and starts loading it.</summary>
    void Create();

    void Show();

    void Hide();

    void Destroy();
}
