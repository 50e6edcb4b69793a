using Kavrin.Orlet.TcfConsent;

namespace TamselGames.Framework.TamselOrlet.Privacy.TCF;

/// <summary>Makes a new bridge object on the current session.</summary>
public sealed class ConsentAdapterFactory(ISessionProvider sessionProvider)
{
    public IConsentAdapter Create() => new ConsentAdapter(ConsentFactory.Create(sessionProvider.Get().GetAdaptee()));
}
