/*
 * Bridges each Eraser operation to a task: the success callback sets the result, and the error
 * callback goes to HandleError.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>Turns the eraser's callbacks into tasks.</summary>
public static class EraserExtensions
{
    public static Task<Eraser.Erasure> RequestErasureAsync(this Eraser eraser) =>
        Callbacks.ToTask<Eraser.Erasure>(source => eraser.RequestErasure(source.SetResult, source.HandleError));

    public static Task<Eraser.Erasure> GetErasureStateAsync(this Eraser eraser) =>
        Callbacks.ToTask<Eraser.Erasure>(source => eraser.GetErasureState(source.SetResult, source.HandleError));

    /// <summary>
    /// A successful cancellation brings no record, so true only marks completion; a refusal arrives
    /// through the error path, not as false.
    /// </summary>
    public static Task<bool> CancelErasureAsync(this Eraser eraser) =>
        Callbacks.ToTask<bool>(source => eraser.CancelErasure(() => source.SetResult(true), source.HandleCancelError));

    public static void HandleCancelError(this TaskCompletionSource<bool> source, Eraser.ErrorCode code, string message) =>
        source.HandleError(code, message);
}
