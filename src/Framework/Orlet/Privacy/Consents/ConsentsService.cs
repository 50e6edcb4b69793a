/*
 * Keeps the player's latest consent list and sends answers and age to the backend. StartAsync must
 * come first, since it creates the client on the current session and loads the list. Each
 * successful request replaces the cached list, which GetConsent then searches without a new
 * request. Tasks here complete on a backend error as well, so completion alone does not prove that
 * a change was accepted.
 */
using TamselGames.Framework.Common;
using static Orlet.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.Consents;

/// <inheritdoc cref="IConsentsService"/>
public sealed class ConsentsService(ISessionProvider sessionProvider, ICultureInfo cultureInfo, IDebugAdapter debugAdapter)
    : IConsentsService
{
    private const string TAG = "ConsentsService";

    private Orlet.Consents? _consents;
    /// <summary>
    /// Empty until the first successful answer, then replaced whole; a failed request leaves the
    /// previous list in place.
    /// </summary>
    private List<Consent> _consentsCache = [];

    private Orlet.Consents Client => _consents ?? throw new InvalidOperationException("The consents service has not started.");

    public async Task StartAsync()
    {
        _consents = new Orlet.Consents(sessionProvider.Get().GetAdaptee());
        // Only this first load has a time limit; a later RefreshAsync waits for as long as the
        // answer takes.
        await RefreshAsync().Timeout(PrivacyService.StepSeconds);
    }

    /// <summary>
    /// The same done serves both outcomes, so a failed refresh also releases the caller.
    /// </summary>
    public Task RefreshAsync() => UntilAnswered(done => Refresh(done, done));

    public void Refresh(Action? onSuccess, Action? onFailed) =>
        Client.GetConsents(cultureInfo.Name, Storing(onSuccess), Reporting(onFailed));

    public bool IsFeatureEligible(Fev fev) => Orlet.Consents.IsFeatureEligible(fev);

    public bool IsAgeCheckRequired() => ShouldPromptForAgeCheck();

    public Consent? GetConsent(string consentId) => _consentsCache.Find(consent => consent.Id == consentId);

    public async Task UpdateAnswerAsync(string consentId, Answer answer)
    {
        debugAdapter.Log(TAG, $"Update answer: ({consentId}: {answer}).");
        // The update must name the consent's version, which comes from the cache. An id that is
        // not in the list therefore throws before anything is sent.
        var consent = GetConsent(consentId) ?? throw new InvalidOperationException($"The player has no consent '{consentId}'.");
        await UntilAnswered(done => Client.UpdateAnswer(consentId, consent.Version, answer, Storing(done), Reporting(done)));
    }

    public async Task SetPlayerAgeAsync(int age)
    {
        debugAdapter.Log(TAG, $"Set player age to {age}.");
        await UntilAnswered(done => Client.SetPlayerAge(age, Storing(done), Reporting(done)));
    }

    private static Task UntilAnswered(Action<Action> send) =>
        Callbacks.ToTask<bool>(source => send(() => source.SetResult(true)));

    /// <summary>The caller goes on first; the error is then thrown at the library's event queue, which logs it.</summary>
    private static ErrorCallback Reporting(Action? then) => (code, message) =>
    {
        then?.Invoke();
        throw new OrletException<ErrorCode>(code, $"Error when requesting consents: Code {code}: {message}");
    };

    private ConsentsSuccessCallback Storing(Action? then) => consents =>
    {
        // Stored before the continuation runs, so a caller resumed by it finds the new list
        // through GetConsent.
        _consentsCache = consents;
        then?.Invoke();
    };
}
