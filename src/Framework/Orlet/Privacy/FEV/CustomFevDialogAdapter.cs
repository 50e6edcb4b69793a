using TamselGames.Framework.Injection;
using TamselGames.Framework.TamselOrlet.Privacy.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.FEV;

/// <summary>The dialog of the age check.</summary>
public interface IAsyncFevDialogAdapter
{
    /// <summary>Whether the age is needed.</summary>
    Task<bool> InitializeAsync();

    Task<int> ShowAsync();
}

/// <summary>Asks through whichever presenter is bound at that moment.</summary>
public sealed class CustomFevDialogAdapter(IConsentsService consents, DiContainer container) : IAsyncFevDialogAdapter
{
    public Task<bool> InitializeAsync() => Task.FromResult(consents.IsAgeCheckRequired());

    public async Task<int> ShowAsync() => await container.Resolve<IAgeCheckPresenter>().ShowWithResultAsync();
}
