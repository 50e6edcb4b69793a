/*
 * Checks how DiContainer shares instances and deals with circular dependencies, using small nested
 * types that need one another.
 */
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Tests;

public sealed class DiContainerTests
{
    [Fact]
    public void A_single_instance_is_shared_by_its_contracts_and_a_transient_one_is_not()
    {
        var container = new DiContainer();
        container.BindTransient<Tool>();
        container.BindInterfaces<Worker>();

        Assert.Same(container.Resolve<Worker>(), container.Resolve<ITickable>());
        // The worker got its own Tool when it was built; a transient binding makes another for
        // each request.
        Assert.NotSame(container.Resolve<Worker>().Tool, container.Resolve<Tool>());
    }

    [Fact]
    public void A_circle_is_named_and_a_lazy_dependency_breaks_it()
    {
        var container = new DiContainer();
        container.Bind<Worker>();
        // Tool is taken from Worker, whose constructor needs a Tool, so resolving Worker leads
        // back to itself.
        container.Bind(c => c.Resolve<Worker>().Tool);

        var failure = Assert.Throws<InvalidOperationException>(container.Resolve<Worker>);
        Assert.Contains("Worker -> Tool -> Worker", failure.Message);

        // Replaces the circular binding. OwnedTool receives a Lazy, which asks for the Worker when
        // Value is read, after the Worker exists.
        container.Bind<Tool, OwnedTool>();
        var worker = container.Resolve<Worker>();
        Assert.Same(worker, ((OwnedTool)worker.Tool).Owner.Value);
    }

    private class Tool;

    private sealed class OwnedTool(Lazy<Worker> owner) : Tool
    {
        public Lazy<Worker> Owner => owner;
    }

    private sealed record Worker(Tool Tool) : ITickable
    {
        public void Tick() { }
    }
}
