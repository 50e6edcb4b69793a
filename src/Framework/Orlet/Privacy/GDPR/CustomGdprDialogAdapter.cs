using TamselGames.Framework.Injection;
using TamselGames.Framework.TamselOrlet.Privacy.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.GDPR;

/// <summary>The dialog about personalised ads.</summary>
public interface IAsyncGdprDialogAdapter
{
    /// <summary>Whether an answer is needed.</summary>
    Task<bool> InitializeAsync();

    /// <summary>Whether the player agreed.</summary>
    Task<bool> ShowAsync();
}

/// <summary>Asks through whichever presenter is bound at that moment.</summary>
public sealed class CustomGdprDialogAdapter(IConsentsService consents, DiContainer container) : IAsyncGdprDialogAdapter
{
    public const string ConsentId = GdprService.ConsentId;

    public Task<bool> InitializeAsync() =>
        Task.FromResult(consents.GetConsent(ConsentId) is { Answer: Orlet.Consents.Answer.NotAnswered });

    public async Task<bool> ShowAsync() => await container.Resolve<IGdprPresenter>().ShowWithResultAsync();
}
