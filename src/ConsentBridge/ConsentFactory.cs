using Orlet;

namespace Kavrin.Orlet.TcfConsent;

/// <summary>Makes bridge objects. Call it on the main thread.</summary>
public static class ConsentFactory
{
    public static IConsent Create(Session session) => new Consent(session);
}
