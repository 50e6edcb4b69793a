/*
 * Wraps one terms dialog of the client library and offers its operations both with callbacks and
 * as tasks. The task forms rest on TosDialogExtensions, which builds them from the same callbacks.
 * TermsService sees the awaitable interface only.
 */
using Orlet;
using static Orlet.TosDialog;

namespace TamselGames.Framework.TamselOrlet.Privacy.TermsService;

/// <summary>The awaitable forms of the terms dialog's operations.</summary>
public interface IAsyncTosDialogAdapter
{
    /// <summary>
    /// The state it yields may already be accepted, in which case TermsService does not call
    /// ShowAsync.
    /// </summary>
    Task<TosState> InitializeAsync();

    Task<TosState> ShowAsync();
}

/// <summary>The framework's face of the terms dialog.</summary>
public interface ITosDialogAdapter : IAsyncTosDialogAdapter, IDisposable
{
    void Initialize(InitSuccessCallback onSuccess, ErrorCallback onError);

    TosState GetTosState();

    void Show(DialogDismissedCallback callback);
}

/// <inheritdoc cref="ITosDialogAdapter"/>
public sealed class TosDialogAdapter(TosDialog dialog) : ITosDialogAdapter
{
    public void Initialize(InitSuccessCallback onSuccess, ErrorCallback onError) => dialog.Initialize(onSuccess, onError);
    public TosState GetTosState() => dialog.GetTosState();
    public void Show(DialogDismissedCallback callback) => dialog.Show(callback);
    public Task<TosState> InitializeAsync() => dialog.InitializeAsync();
    public Task<TosState> ShowAsync() => dialog.ShowAsync();
    public void Dispose() => dialog.Dispose();
}
