/*
 * Hands the dialog callbacks that complete a task: Initialize gets one for success and one for
 * errors, while Show takes a single callback for its result.
 */
using Orlet;
using static Orlet.TosDialog;

namespace TamselGames.Framework.TamselOrlet.Privacy.TermsService;

/// <summary>Turns the terms dialog's callbacks into tasks.</summary>
public static class TosDialogExtensions
{
    public static Task<TosState> InitializeAsync(this TosDialog dialog) =>
        Callbacks.ToTask<TosState>(source => dialog.Initialize(source.SetResult, source.HandleError));

    public static Task<TosState> ShowAsync(this TosDialog dialog) =>
        Callbacks.ToTask<TosState>(source => dialog.Show(source.SetResult));
}
