using System.Drawing;
using Platform;
using Platform.Ads;
using Platform.Browser;

namespace Orlet;

/// <summary>
/// One placement of a house ad: loads it, trying again until it has one, shows it and reports what the player did.
/// </summary>
internal sealed class AdPlacement(Session session, string id, RectangleF area) : OrletService(session)
{
    private const float RetrySeconds = 30;

    private Creative? creative;

    public event Action<Ads.State>? StateChanged;
    public event Action<Size>? SizeChanged;

    /// <summary>Null until the first load has ended.</summary>
    public Ads.State? State { get; private set; }

    protected override string Tag => "Ads";

    public async Task LoadAsync()
    {
        while (!IsDisposed && Session.IsAlive)
        {
            var served = Session.IsInitialized ? (await SendAsync<Creative>(Call(HttpMethod.Get))).Value : null;
            creative = served is { FitsACard: true } ? served : null;
            Enter(creative is null ? Ads.State.Failed : Ads.State.Ready);
            if (creative is not null)
                return;

            var (retryAt, wasLoggedIn) = (Time.UnscaledNow + RetrySeconds, Session.IsInitialized);
            await Tasks.Until(() => IsDisposed || Time.UnscaledNow >= retryAt || Session.IsInitialized != wasLoggedIn);
        }
    }

    public bool TryShow()
    {
        if (IsDisposed || creative is not { } ad || State == Ads.State.Shown)
            return false;

        var wording = new HouseAd(ad.Title, ad.Body, ad.CallToAction);
        if (Facilities.Find<IHouseAdScreen>()?.TryShow(wording, () => Follow(ad), () => Enter(Ads.State.Hidden)) != true)
            return false;

        SizeChanged?.Invoke(new Size((int)(area.Width * Screen.Width), (int)(area.Height * Screen.Height)));
        Enter(Ads.State.Shown);
        Track(ad, "impression");
        return true;
    }

    private void Follow(Creative ad)
    {
        Track(ad, "click");
        Links.Open(ad.Url);
    }

    private void Track(Creative ad, string type) =>
        SendAsync<Nothing>(Call(HttpMethod.Post, "events").WithJson(new { adId = ad.Id, type })).Forget();

    private void Enter(Ads.State state)
    {
        if (State == state)
            return;

        State = state;
        StateChanged?.Invoke(state);
    }

    private Request Call(HttpMethod method, params string[] action) => new(method, "ads", "1", ["placements", id, .. action]);

    private sealed record Creative(string Id, string Title, string Body, string CallToAction, string Url)
    {
        private const int MaxTextLength = 2000;

        /// <summary>Laying out megabytes would stall the game.</summary>
        public bool FitsACard => Title.Length + Body.Length + CallToAction.Length <= MaxTextLength;
    }
}
