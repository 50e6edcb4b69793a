namespace Platform.Ads;

/// <summary>
/// A slim stand-in banner. It is on screen while it is both loaded and shown, and then refreshes now and again.
/// </summary>
public sealed class LocalBanner : LocalAdSlot, IBannerSlot
{
    /// <summary>The share of the screen's height that it takes; the game's screens keep their controls above it.</summary>
    public const float HeightShare = 108f / 1920;

    private const float RefreshSeconds = 60;
    private const double Price = 0.0002;

    private CancellationTokenSource? lifetime;
    private SceneObject? view;
    private bool isWanted;
    private bool isPaidFor;

    internal LocalBanner(LocalMediation mediation, string adUnitId)
        : base(mediation, adUnitId, "BANNER", Price)
    {
        Loaded += () =>
        {
            isPaidFor = false;
            Present();
        };
        LoadFailed += _ => Present();
    }

    public Color Background { get; set; }

    public bool AutoRefreshes { get; set; } = true;

    public bool IsOnScreen => lifetime is not null && isWanted && IsReady;

    protected override bool IsShowing => IsOnScreen;

    public void Create()
    {
        if (lifetime is null)
            RefreshUntil((lifetime = new()).Token).Forget();
        Load();
    }

    public void Show()
    {
        isWanted = true;
        AdNotices.Post(Present);
    }

    public void Hide()
    {
        isWanted = false;
        Present();
    }

    public void Destroy()
    {
        lifetime?.Cancel();
        (lifetime, IsReady) = (null, false);
        Hide();
    }

    private async Task RefreshUntil(CancellationToken destroyed)
    {
        while (true)
        {
            await Tasks.DelayReal(RefreshSeconds, destroyed);
            if (AutoRefreshes && isWanted)
                Load();
        }
    }

    private void Present()
    {
        if (!IsOnScreen)
        {
            view.OrNull()?.Destroy();
            view = null;
            return;
        }

        view ??= SystemLayer.Dress<IAdLook>(look => look.Build(this));
        if (!isPaidFor)
            PayRevenue(placement: null);
        isPaidFor = true;
    }
}
