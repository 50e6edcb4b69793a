/*
 * Checks which scene contexts get to install their bindings, counting the calls that reach a
 * CountingInstaller. The scenes are built inside Load, so a context meets its neighbours the way
 * it would in a loaded scene.
 */
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Tests;

public sealed class InjectorTests
{
    [Fact]
    public void Of_two_contexts_only_the_first_runs_and_an_installer_listed_twice_installs_once()
    {
        using var host = new TestHost();
        var installer = new CountingInstaller();
        SceneContext first = new() { Installers = [installer] }, second = new();

        host.Load(() =>
        {
            // The installer is reachable twice, as a component beside the injector and through the
            // first context's list, yet it must run once.
            host.Add(new TamselFrameworkInjector()).Owner.Add(installer);
            host.Add(first);
            host.Add(second);
        });

        Assert.Equal((1, true, false), (installer.Installs, first.Container is not null, second.Container is not null));
        Assert.Equal(1, host.CountLogged("more than one context"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Beside_a_living_framework_a_context_runs_unless_it_is_the_injectors_own(bool isOwn, int installs)
    {
        using var game = new RunningFramework().Start();
        var installer = new CountingInstaller();

        game.Host.Load(() =>
        {
            // A context on the injector's own object is skipped while a framework lives, giving 0
            // installs; one on a separate object runs, giving 1.
            var injector = game.Host.Add(new TamselFrameworkInjector());
            (isOwn ? injector.Owner : new SceneObject("Context")).Add(new SceneContext { Installers = [installer] });
        });

        Assert.Equal(installs, installer.Installs);
    }

    private sealed class CountingInstaller : SceneInstaller
    {
        public int Installs { get; private set; }

        public override void InstallBindings(DiContainer container) => Installs++;
    }
}
