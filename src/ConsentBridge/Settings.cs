namespace Kavrin.Orlet.TcfConsent;

/// <summary>The settings of an ordinary initialisation, which has none.</summary>
public class Settings;
