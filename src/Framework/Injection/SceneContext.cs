namespace TamselGames.Framework.Injection;

/// <summary>A scene's container: running it installs its installers and injects the scene's objects.</summary>
public sealed class SceneContext : Component
{
    public List<SceneInstaller> Installers { get; set; } = [];

    /// <summary>Whether it runs by itself when it is created.</summary>
    public bool AutoRun { get; set; } = true;

    /// <summary>None until it has run.</summary>
    public DiContainer? Container { get; private set; }

    public override int Priority => int.MinValue + 1;

    /// <summary>Only the first call has an effect.</summary>
    public void Run()
    {
        if (Container is not null)
            return;

        Container = new DiContainer();
        foreach (var installer in Installers)
            installer.InstallBindings(Container);
        foreach (var root in Owner.Scene.Roots.ToList())
            Container.Inject(root);
    }

    protected override void OnCreate()
    {
        if (AutoRun)
            Run();
    }
}
