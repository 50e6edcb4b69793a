namespace Kavrin.Orlet.TcfConsent.Internal;

/// <summary>A dialog's showing or closing, on its way to the main thread to be reported.</summary>
public sealed record AnalyticsState(bool isOptionsDialog, bool isShowing, bool isSuccess, Status status);
