/*
 * Puts the client library's Eraser behind an interface, in callback and awaitable form. The
 * callback methods hand their arguments straight on, while the awaitable ones go through
 * EraserExtensions and wrap the resulting record in an ErasureAdapter. EraserProvider creates the
 * adapter and disposes it when the session changes.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>The awaitable forms of the eraser's operations.</summary>
public interface IEraserAdapterAsync
{
    Task<IErasureAdapter> RequestErasureAsync();

    Task<IErasureAdapter> GetErasureStateAsync();

    /// <summary>Sends the cancellation, and does not wait for its answer.</summary>
    Task CancelErasureAsync();
}

/// <summary>The framework's face of the client library's eraser.</summary>
public interface IEraserAdapter : IEraserAdapterAsync, IDisposable
{
    void RequestErasure(Eraser.SuccessCallback onSuccess, Eraser.ErrorCallback onError);

    void GetErasureState(Eraser.SuccessCallback onSuccess, Eraser.ErrorCallback onError);

    void CancelErasure(Eraser.CancelSuccessCallback onSuccess, Eraser.ErrorCallback onError);
}

/// <inheritdoc cref="IEraserAdapter"/>
public sealed class EraserAdapter(Eraser eraser) : IEraserAdapter
{
    public void RequestErasure(Eraser.SuccessCallback onSuccess, Eraser.ErrorCallback onError) =>
        eraser.RequestErasure(onSuccess, onError);

    public void GetErasureState(Eraser.SuccessCallback onSuccess, Eraser.ErrorCallback onError) =>
        eraser.GetErasureState(onSuccess, onError);

    public void CancelErasure(Eraser.CancelSuccessCallback onSuccess, Eraser.ErrorCallback onError) =>
        eraser.CancelErasure(onSuccess, onError);

    /// <summary>
    /// A backend error surfaces as an exception at the await, so no adapter is made around a
    /// missing record.
    /// </summary>
    public async Task<IErasureAdapter> RequestErasureAsync() => new ErasureAdapter(await eraser.RequestErasureAsync());

    public async Task<IErasureAdapter> GetErasureStateAsync() => new ErasureAdapter(await eraser.GetErasureStateAsync());

    public Task CancelErasureAsync()
    {
        // Forget detaches the request, and the task returned below is already complete. Awaiting
        // it says nothing about whether the backend cancelled; a caller that must know uses
        // CancelErasure with its callbacks.
        eraser.CancelErasureAsync().Forget();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The adapter owns the eraser it was given, so neither can be used after this.
    /// </summary>
    public void Dispose() => eraser.Dispose();
}
