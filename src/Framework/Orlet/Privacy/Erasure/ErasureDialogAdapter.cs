/*
 * Puts the client library's ErasureDialog behind an interface, in callback form and, through
 * ErasureDialogExtensions, in awaitable form. ErasureService initializes the notice first and
 * shows it only once that has succeeded.
 */
using Orlet;
using static Orlet.ErasureDialog;

namespace TamselGames.Framework.TamselOrlet.Privacy.Erasure;

/// <summary>The awaitable forms of the erasure notice's operations.</summary>
public interface IAsyncErasureDialogAdapter
{
    Task InitializeAsync();

    Task ShowAsync();
}

/// <summary>The framework's face of the erasure notice.</summary>
public interface IErasureDialogAdapter : IAsyncErasureDialogAdapter, IDisposable
{
    void Initialize(InitSuccessCallback onSuccess, ErrorCallback onError);

    void Show(DialogDismissedCallback callback);

    bool GetErasureCompleted();
}

/// <inheritdoc cref="IErasureDialogAdapter"/>
public sealed class ErasureDialogAdapter(ErasureDialog notice) : IErasureDialogAdapter
{
    public void Initialize(InitSuccessCallback onSuccess, ErrorCallback onError) => notice.Initialize(onSuccess, onError);
    public void Show(DialogDismissedCallback callback) => notice.Show(callback);
    public bool GetErasureCompleted() => notice.GetErasureCompleted();
    public void Dispose() => notice.Dispose();
    public Task InitializeAsync() => notice.InitializeAsync();
    /// <summary>
    /// Completes when the notice is dismissed and carries no answer; GetErasureCompleted is the
    /// separate query for the outcome.
    /// </summary>
    public Task ShowAsync() => notice.ShowAsync();
}
