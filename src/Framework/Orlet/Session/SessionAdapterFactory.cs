using Orlet;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Builds the backend session from the framework settings. Nothing is sent until a login is asked for.</summary>
public class SessionAdapterFactory
{
    public static Session CreateSession(TamselFrameworkSettings settings) =>
        new(IdentitySessionParametersFactory.Create(settings));

    public virtual ISessionAdapter Create(TamselFrameworkSettings settings) => new SessionAdapter(CreateSession(settings));
}
