using TamselGames.Framework.Injection;

namespace TamselGames.Framework.SignIn;

/// <summary>The place for sign-in providers. Players of this game are anonymous, so it binds none.</summary>
public sealed class SignInInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) { }
}
