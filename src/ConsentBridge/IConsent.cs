namespace Kavrin.Orlet.TcfConsent;

public delegate void ConsentStatusEventHandler(IConsent sender, Status status);

public delegate void ConsentDialogEventHandler(IConsent sender, bool isOptionsDialog);

/// <summary>The awaitable face of the consent platform. Its events and its tasks answer on the main thread.</summary>
public interface IConsent : IDisposable
{
    event ConsentStatusEventHandler? StatusChanged;

    event ConsentDialogEventHandler? DialogShowing;

    event ConsentDialogEventHandler? DialogDismissed;

    bool IsLoggingEnabled { get; set; }

    Task<Result> InitializeAsync(Settings? settings, CancellationToken token);

    Task<Result> ShowDialogAsync(bool isOptionsDialog, CancellationToken token);

    /// <summary>Shows the onboarding dialog. When none is required, that is a success.</summary>
    Task<Result> ShowDialogIfRequiredAsync(CancellationToken token);

    bool IsDialogRequired();

    bool IsOptionsDialogRequired();

    Status GetStatus();
}
