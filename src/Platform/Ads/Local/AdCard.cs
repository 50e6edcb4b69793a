namespace Platform.Ads;

/// <summary>A full-screen stand-in ad. It pauses the application for as long as it shows, as an ad on a phone does.</summary>
public sealed class AdCard : Component
{
    public const float SecondsUntilClosable = 1;
    public const float SecondsUntilReward = 3;

    private SceneObject? view;
    private bool isClosed;

    static AdCard() => HostState.OnReset(() => Current = null);

    private AdCard()
    {
    }

    public event Action? Clicked;

    public event Action? Rewarded;

    /// <summary>Raised when the application runs again.</summary>
    public event Action? Closed;

    /// <summary>The card that is showing; there is never more than one.</summary>
    public static AdCard? Current { get; private set; }

    public bool OffersReward { get; private init; }

    /// <summary>What a cross-promotion card advertises; the mediation's cards advertise nothing.</summary>
    public HouseAd? Promotion { get; private init; }

    /// <summary>Real seconds for which it has shown.</summary>
    public float Elapsed { get; private set; }

    public bool IsRewardEarned { get; private set; }

    /// <summary>A rewarded ad can be left at any time, at the price of its reward.</summary>
    public bool CanClose => OffersReward || Elapsed >= SecondsUntilClosable;

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        if (isClosed || !CanClose)
            return;

        (isClosed, Current) = (true, null);
        view.OrNull()?.Destroy();
        Owner.Destroy();
        Application.SetPaused(this, false);
        Closed?.Invoke();
    }

    /// <summary>None while another card shows.</summary>
    internal static AdCard? TryShow(bool offersReward = false, HouseAd? promotion = null)
    {
        if (Current is not null)
            return null;

        var card = Current = SystemLayer.Add(new AdCard { OffersReward = offersReward, Promotion = promotion });
        card.view = SystemLayer.Dress<IAdLook>(look => look.Build(card));
        return card;
    }

    // Not at once: whoever showed the card may be in the middle of a frame, and has yet to hear that it displays.
    protected override void OnStart() => Application.SetPaused(this, !isClosed);

    protected override void OnUpdate()
    {
        Elapsed += Time.UnscaledDelta;
        if (!OffersReward || IsRewardEarned || isClosed || Elapsed < SecondsUntilReward)
            return;

        IsRewardEarned = true;
        Rewarded?.Invoke();
    }
}
