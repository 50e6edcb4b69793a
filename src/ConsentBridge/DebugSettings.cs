namespace Kavrin.Orlet.TcfConsent;

/// <summary>Overrides for trying the dialogs out. With them, a player who can be asked always is.</summary>
public sealed class DebugSettings : Settings
{
    public bool IsChild { get; init; }
    public bool IsConsentLocation { get; init; } = true;
    public bool EnableBackups { get; init; }
    public bool ClearData { get; init; } = true;
}
