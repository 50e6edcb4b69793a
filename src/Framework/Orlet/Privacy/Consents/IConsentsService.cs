using static Orlet.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.Consents;

/// <summary>The player's consents at the backend. A backend error is logged, and fails none of the tasks.</summary>
public interface IConsentsService
{
    Task StartAsync();

    Task RefreshAsync();

    void Refresh(Action? onSuccess, Action? onFailed);

    bool IsFeatureEligible(Fev fev);

    bool IsAgeCheckRequired();

    /// <summary>From the latest list received in this run.</summary>
    Consent? GetConsent(string consentId);

    Task UpdateAnswerAsync(string consentId, Answer answer);

    Task SetPlayerAgeAsync(int age);
}
