namespace TamselGames.Framework.Injection;

/// <summary>What a container does for scene objects and signals.</summary>
public static class ContainerExtensions
{
    /// <summary>Injects every <see cref="IInjectable"/> of a tree.</summary>
    public static void Inject(this DiContainer container, SceneElement tree)
    {
        foreach (var injectable in tree.GetComponentsInChildren<IInjectable>(includeInactive: true))
            injectable.Construct(container);
    }

    /// <summary>Builds a copy of a template and injects it before any of its callbacks runs.</summary>
    public static T InstantiateTemplate<T>(this DiContainer container, ITemplate<T> template) where T : SceneElement =>
        template.Instantiate(null, container.Inject);

    /// <summary>Declares a signal, first installing the signal bus when the container has none.</summary>
    public static void DeclareSignal<TSignal>(this DiContainer container)
    {
        if (!container.HasBinding<SignalBus>())
            container.Bind<SignalBus>();
        container.Resolve<SignalBus>().Declare<TSignal>();
    }
}
