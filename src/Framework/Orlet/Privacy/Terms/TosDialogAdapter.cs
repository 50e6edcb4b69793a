using Orlet;
using TamselGames.Framework.Common;
using static Orlet.TosDialog;

namespace TamselGames.Framework.TamselOrlet.Privacy.TermsService;

/// <summary>The awaitable forms of the terms dialog's operations.</summary>
public interface IAsyncTosDialogAdapter
{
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

/// <summary>Makes a terms dialog on the current session, in the player's language.</summary>
public sealed class TosDialogAdapterFactory(ICultureInfo cultureInfo, ISessionProvider sessionProvider)
    : DialogAdapterFactoryBase<IAsyncTosDialogAdapter>
{
    public override IAsyncTosDialogAdapter Create() =>
        new TosDialogAdapter(new TosDialog(sessionProvider.Get().GetAdaptee(), cultureInfo.Name));
}

/// <summary>Turns the terms dialog's callbacks into tasks.</summary>
public static class TosDialogExtensions
{
    public static Task<TosState> InitializeAsync(this TosDialog dialog) =>
        Callbacks.ToTask<TosState>(source => dialog.Initialize(source.SetResult, source.HandleError));

    public static Task<TosState> ShowAsync(this TosDialog dialog) =>
        Callbacks.ToTask<TosState>(source => dialog.Show(source.SetResult));
}
