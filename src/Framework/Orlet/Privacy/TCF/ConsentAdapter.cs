/*
 * Wraps one consent bridge and passes calls, results and cancellation tokens through unchanged.
 * The constructor subscribes to the bridge's three events and raises the adapter's own in turn, so
 * listeners need to know the adapter only. ConsentAdapterFactory makes it, and TcfConsentService
 * works with it.
 */
using Kavrin.Orlet.TcfConsent;
using TcfSettings = Kavrin.Orlet.TcfConsent.Settings;

namespace TamselGames.Framework.TamselOrlet.Privacy.TCF;

/// <summary>The framework's face of the consent bridge. Both answer in the same tasks, so it has the same operations.</summary>
public interface IConsentAdapter : IConsent;

/// <inheritdoc cref="IConsentAdapter"/>
public sealed class ConsentAdapter : IConsentAdapter
{
    private readonly IConsent _adaptee;

    public ConsentAdapter(IConsent adaptee)
    {
        _adaptee = adaptee;
        // The lambda reads StatusChanged when the event arrives, so handlers added after
        // construction are called too, and having none does no harm. The sender passed on is the
        // one the bridge gave, not this adapter.
        adaptee.StatusChanged += (sender, status) => StatusChanged?.Invoke(sender, status);
        adaptee.DialogShowing += (sender, isOptionsDialog) => DialogShowing?.Invoke(sender, isOptionsDialog);
        adaptee.DialogDismissed += (sender, isOptionsDialog) => DialogDismissed?.Invoke(sender, isOptionsDialog);
    }

    public event ConsentStatusEventHandler? StatusChanged;

    public event ConsentDialogEventHandler? DialogShowing;

    public event ConsentDialogEventHandler? DialogDismissed;

    public bool IsLoggingEnabled
    {
        get => _adaptee.IsLoggingEnabled;
        set => _adaptee.IsLoggingEnabled = value;
    }

    public Task<Result> InitializeAsync(TcfSettings? settings, CancellationToken token) =>
        _adaptee.InitializeAsync(settings, token);

    public Task<Result> ShowDialogAsync(bool isOptionsDialog, CancellationToken token) =>
        _adaptee.ShowDialogAsync(isOptionsDialog, token);

    public Task<Result> ShowDialogIfRequiredAsync(CancellationToken token) => _adaptee.ShowDialogIfRequiredAsync(token);

    public bool IsDialogRequired() => _adaptee.IsDialogRequired();

    public bool IsOptionsDialogRequired() => _adaptee.IsOptionsDialogRequired();

    public Status GetStatus() => _adaptee.GetStatus();

    /// <summary>
    /// Ends the bridge as well, so nothing else should go on using it.
    /// </summary>
    public void Dispose() => _adaptee.Dispose();
}
