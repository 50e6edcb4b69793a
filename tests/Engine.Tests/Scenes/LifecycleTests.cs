/*
 * Checks the order in which scene objects are created, updated, paused, pooled and destroyed.
 * Probe writes a line such as "A create" into the shared calls list from its callbacks, and tests
 * compare that list with the expected order. Several clear it after setting up, so that it holds
 * just the calls under test. Outside a scene load, creation and enabling happen inside Add or
 * Instantiate, while start and update wait for host.Step.
 */
namespace Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_exists_whole_before_its_components_are_created_in_priority_order()
    {
        using var host = new TestHost();
        Scenes.Loaded += _ => calls.Add("loaded");
        SceneObject? found = null;

        host.Load(() =>
        {
            new SceneObject("A").Add(new Probe(calls, int.MaxValue));
            // B has the lowest priority number, so it is created first and looks for C before C's
            // own probe is created.
            new SceneObject("B").Add(new Probe(calls, int.MinValue) { Created = () => found = Scenes.FindNamed("C") });
            new SceneObject("C").Add(new Probe(calls, int.MaxValue));
        });
        host.Step();

        Assert.NotNull(found);
        // A and C share a priority and keep the order in which they were made, for start and
        // update as well.
        Assert.Equal(
            "B create, B enable, A create, A enable, C create, C enable, loaded, "
            + "B start, A start, C start, B update, A update, C update",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_template_is_created_inside_the_call_with_its_parent_and_preparation_in_place()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent") { Transform = { Position = new Vector3(5, 0, 0) } };
        var template = Template.Of(() => new SceneObject("Copy").Add(new Probe(calls)));
        var seen = Vector3.Zero;

        // The preparation has to run before OnCreate, or Created would be set too late. The
        // position read there is the parent's, so the parent must be in place by then too.
        template.Instantiate(parent, copy => copy.Created = () => seen = copy.Transform.Position);

        Assert.Equal(["Copy create", "Copy enable"], calls);
        Assert.Equal(parent.Transform.Position, seen);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("Child").Add(new Probe(calls));
        host.Step();
        calls.Clear();

        parent.Destroy();
        parent.Destroy();
        Assert.True(probe.IsAlive());
        // The first step still updates the child and then destroys it; the second would bring out
        // a repeated destroy.
        host.Step(2);

        Assert.False(probe.IsAlive());
        Assert.Equal(["Child update", "Child disable", "Child destroy"], calls);
    }

    [Fact]
    public void A_switched_off_tree_is_disabled_and_left_out_of_searches()
    {
        using var host = new TestHost();
        var root = new SceneObject("Root");
        var branch = root.AddChild("Branch");
        var probe = branch.AddChild("Leaf").Add(new Probe(calls));
        calls.Clear();

        branch.SetActive(false);
        // The probe has not started yet, and this step must neither start nor update it.
        host.Step();

        Assert.Equal(["Leaf disable"], calls);
        Assert.Null(Scenes.Find<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));
    }

    [Fact]
    public void An_exception_ends_its_own_callback_only()
    {
        using var host = new TestHost();
        // Add returns normally although Created throws; the exception is kept for
        // StepAndTakeEscaped.
        new SceneObject("Faulty").Add(new Probe(calls) { Created = () => throw new InvalidOperationException() });
        new SceneObject("Sound").Add(new Probe(calls));

        Assert.Single(host.StepAndTakeEscaped());
        Assert.Contains("Sound update", calls);
    }

    [Fact]
    public void Only_the_system_layer_runs_during_a_pause_and_quitting_pauses_first()
    {
        // The block ends the host before the last assertion, since disposing of the host is what
        // quits the game.
        using (var host = new TestHost())
        {
            new SceneObject("Game").Add(new Probe(calls));
            new SceneObject("Dialog").Add(new Probe(calls)).Owner.MoveTo(Scenes.System);
            host.Step();
            var before = Time.Now;
            calls.Clear();

            host.SetPaused(true);
            host.Step();
            // Both objects hear of the pause, but just the one moved to Scenes.System is updated.
            Assert.Equal(["Game pause True", "Dialog pause True", "Dialog update"], calls);
            Assert.Equal(before, Time.Now);
            Assert.True(Time.UnscaledNow > before);

            host.SetPaused(false);
            // Cleared after the resume, so the pause asserted below can come from quitting alone.
            calls.Clear();
        }

        Assert.Equal(["Game pause True", "Game quit", "Game disable", "Game destroy"], calls.Where(call => call[0] == 'G'));
    }

    [Fact]
    public void Scene_requests_end_in_order_and_spare_what_is_kept()
    {
        using var host = new TestHost();
        Scenes.Register("Scenes/One.scene", () => new SceneObject("One").Add(new Probe(calls)));
        Scenes.Register("Scenes/Two.scene", () => new SceneObject("Two").Add(new Probe(calls)));
        Scenes.Load("One");
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();
        calls.Clear();

        // Neither call is waited for by itself. Waiting for the load is enough, because the unload
        // was asked for first and must end first.
        Scenes.UnloadAsync("One");
        var load = Scenes.LoadAsync("Scenes/Two.scene");
        host.RunUntil(() => load.IsDone);

        Assert.Equal(["One disable", "One destroy", "Two create"], calls.Take(3));
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void The_pool_lends_a_returned_copy_again_at_its_authored_pose()
    {
        using var host = new TestHost();
        var template = Template.Of(() => new SceneObject("Coin"));
        var first = ObjectPool.Spawn(template);
        // This is the kind of change a borrower leaves behind; Spawn must bring back the
        // template's scale of one.
        first.Transform.LocalScale = Vector3.Zero;

        ObjectPool.DespawnAll();
        Assert.False(first.IsActiveSelf);

        Assert.Same(first, ObjectPool.Spawn(template));
        Assert.Equal(Vector3.One, first.Transform.LocalScale);
        // The first copy is on loan again, so the pool has to make another.
        Assert.NotSame(first, ObjectPool.Spawn(template));
    }

    private sealed class Probe(List<string> calls, int priority = 0) : Component
    {
        public Action? Created { get; set; }

        public override int Priority => priority;

        protected internal override void OnCreate()
        {
            // Noted before Created runs, so the call is on record even when Created throws.
            Note("create");
            Created?.Invoke();
        }

        protected internal override void OnEnable() => Note("enable");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnUpdate() => Note("update");

        protected internal override void OnPause(bool paused) => Note($"pause {paused}");

        protected internal override void OnQuit() => Note("quit");

        protected internal override void OnDisable() => Note("disable");

        protected internal override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
