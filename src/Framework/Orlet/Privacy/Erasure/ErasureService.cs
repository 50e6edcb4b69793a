using static Orlet.Eraser.Erasure;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>The erasure of the player's data at the backend.</summary>
public interface IErasureService
{
    /// <summary>Shows the notice when an erasure is pending.</summary>
    Task StartAsync();

    /// <summary>Completes when the notice has been answered, with the record as it was before that.</summary>
    Task<IErasureAdapter> RequestErasureAsync();

    Task<bool> IsErasureRequested();
}

/// <inheritdoc cref="IErasureService"/>
public sealed class ErasureService(ErasureDialogAdapterFactory erasureDialogFactory, IEraserProvider eraser) : IErasureService
{
    public static bool IsErasureState(ErasureState state) =>
        state is ErasureState.StateScheduled or ErasureState.StateInProgress or ErasureState.StateSucceeded;

    public Task StartAsync() =>
        ProcessErasureRequestsAsync(adapter => adapter.GetErasureStateAsync()).Timeout(PrivacyService.StepSeconds);

    public Task<IErasureAdapter> RequestErasureAsync() => ProcessErasureRequestsAsync(adapter => adapter.RequestErasureAsync());

    public async Task<bool> IsErasureRequested() => IsErasureState((await eraser.Get().GetErasureStateAsync()).State);

    private async Task<IErasureAdapter> ProcessErasureRequestsAsync(Func<IEraserAdapter, Task<IErasureAdapter>> request)
    {
        var erasure = await request(eraser.Get());
        if (IsErasureState(erasure.State))
            await ShowErasureDialog();

        return erasure;
    }

    private async Task ShowErasureDialog()
    {
        var dialog = erasureDialogFactory.Create();
        await dialog.InitializeAsync();
        await dialog.ShowAsync();
    }
}
