/*
 * Bridges the notice's callbacks to tasks, whose bool result only marks completion.
 */
using Orlet;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>Turns the erasure notice's callbacks into tasks.</summary>
public static class ErasureDialogExtensions
{
    public static Task InitializeAsync(this ErasureDialog notice) =>
        Callbacks.ToTask<bool>(source => notice.Initialize(() => source.SetResult(true), source.HandleError));

    /// <summary>
    /// Show has no error callback, so only the player's dismissal completes this task.
    /// </summary>
    public static Task ShowAsync(this ErasureDialog notice) =>
        Callbacks.ToTask<bool>(source => notice.Show(() => source.SetResult(true)));
}
