using TamselGames.Framework.TamselOrlet.Privacy.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.FEV;

/// <summary>The age check.</summary>
public interface IFevService
{
    Task StartAsync();
}

/// <summary>Asks for the player's age when the backend wants it. The player may take as long as they like.</summary>
public sealed class FevService(IConsentsService consentsService, DialogAdapterFactoryBase<IAsyncFevDialogAdapter> dialogFactory)
    : IFevService
{
    public Task StartAsync() => ProcessAgeCheckAsync();

    private async Task ProcessAgeCheckAsync()
    {
        var dialog = dialogFactory.Create();
        if (await dialog.InitializeAsync().Timeout(PrivacyService.StepSeconds))
            await consentsService.SetPlayerAgeAsync(await dialog.ShowAsync());
    }
}
