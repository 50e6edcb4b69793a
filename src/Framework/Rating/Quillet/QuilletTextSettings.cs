namespace Fenwright;

/// <summary>The wording of the fallback alert. Without a reject title it has no reject button.</summary>
public sealed record QuilletTextSettings(
    string Title, string Message, string RateButtonTitle, string PostponeButtonTitle, string? RejectButtonTitle);
