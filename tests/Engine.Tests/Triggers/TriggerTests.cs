/*
 * Checks which objects hear of trigger contacts, when and in what order, and that searches and
 * idle tweens are limited to what is near. Place puts a collider and a Recorder on a new scene
 * object, and the recorders write to one shared list, so the order of messages across objects can
 * be compared. Runner is such an object with a travelling capsule at the origin. The host's steps
 * carry the motion and the contact checks; the expected counts rest on 60 steps a second.
 */
using Engine.Triggers;
using Engine.Tweens;

namespace Engine.Tests.Triggers;

public sealed class TriggerTests
{
    private readonly List<string> events = [];

    [Fact]
    public void Both_objects_hear_of_one_entry_and_one_exit()
    {
        using var host = new TestHost();
        var runner = Runner();
        var pool = Place("pool", new BoxCollider { Size = new(4, 1, 4) }, new(0, 0, 10));
        runner.Transform.MoveTo(new(0, 0, 20), 2).WithEase(Ease.Linear);
        host.Run(2);
        Assert.Equal(["runner entered pool", "pool entered runner", "runner left pool", "pool left runner"], events);
        // The runner covers 20 units in 2 seconds, so the 4 units of the pool take 0.4 seconds, or
        // 24 steps; the range leaves a little room at the edges.
        Assert.InRange(pool.Stays, 24, 26);
    }

    [Fact]
    public void A_fast_runner_meets_thin_triggers_in_the_order_of_its_way_and_not_those_switched_off_meanwhile()
    {
        using var host = new TestHost();
        var runner = Runner();
        // Placed from far to near, so that the order of creation cannot pass for the order of the
        // way.
        var walls =
            ((int[])[30, 20, 10]).Select(z => Place($"{z}", new BoxCollider { Size = new(4, 4, 0) }, new(0, 0, z))).ToList();
        // The wall at 10 switches off the wall at 20 in the middle of the same jump, so the
        // contact at 20 must be checked again when its turn comes, not settled beforehand.
        walls[2].Entered = () => walls[1].Owner.SetActive(false);
        host.Step(2);
        runner.Transform.Position = new(0, 0, 35);
        host.Step(2);
        Assert.Equal(
            ["runner entered 10", "runner entered 30"],
            events.Where(text => text.StartsWith("runner entered", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The beam is 10 long in x and the parent stands at z 4. A yaw of 90 lays it along z from -1
    /// to 9, over the runner at 0; at half scale it spans just 1.5 to 6.5. At 45 degrees its line
    /// passes about 2.8 units from the runner.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(90, 1, true)]
    [InlineData(90, 0.5f, false)]
    [InlineData(45, 1, false)]
    public void A_colliders_volume_follows_its_parents_pose(float yaw, float scale, bool touches)
    {
        using var host = new TestHost();
        Runner();
        var parent = new SceneObject("Parent") { Transform = { Position = new(500, 0, 0) } };
        parent.AddChild("Beam").Add(new BoxCollider { Size = new(10, 1, 0.2f) });
        // These steps let the collider be taken up far away first, so the later move has to
        // refresh its volume.
        host.Step(2);
        (parent.Transform.Position, parent.Transform.EulerAngles) = (new(0, 0, 4), new(0, yaw, 0));
        parent.Transform.LocalScale = new(scale);
        host.Step(2);
        Assert.Equal(touches, events.Count > 0);
    }

    [Fact]
    public void Idle_motion_rests_until_the_focus_comes_near()
    {
        using var host = new TestHost();
        Vicinity.Focus = Runner().Transform;
        var tokens = Enumerable.Range(0, 50)
            .Select(i => new SceneObject("Token") { Transform = { Position = new(0, 0, i * 100) } }).ToList();
        tokens.ForEach(token => token.Transform.ScaleTo(2, 1).LoopForever(LoopMode.Yoyo).OnlyNear(token));
        host.Step(10);
        // Tokens stand 100 apart. The ones at 0 and 100 run, so 100 counts as near and 200 does
        // not, and the token at 2000 keeps its scale.
        Assert.Equal((2, 1), (Tweener.RunningCount, tokens[20].Transform.LocalScale.X));

        Vicinity.Focus.Position = new(0, 0, 2000);
        host.Step(10);
        // The tokens at 1900, 2000 and 2100 are near now, and those round the origin must have
        // come to rest.
        Assert.Equal(3, Tweener.RunningCount);
        Assert.True(tokens[20].Transform.LocalScale.X > 1);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(10_000)]
    public void A_search_for_contacts_meets_what_is_near_and_not_the_length_of_the_level(int length)
    {
        using var host = new TestHost();
        var grid = new ColliderGrid();
        var posts = Enumerable.Range(0, length).Select(i => PlaceInGrid(grid, new(0, 0, 2 * i))).ToList();
        var found = new List<Collider>();

        // The post at index 50 stands at z 100, beside the searched place. The bound of 40 is the
        // same for both lengths, so a search that returned the whole level would fail.
        grid.Find(new(0, 0, 101), new(1), found);

        Assert.Contains(posts[50], found);
        Assert.InRange(found.Count, 1, 40);

        static Collider PlaceInGrid(ColliderGrid grid, Vector3 position)
        {
            var collider = new SceneObject("Post") { Transform = { Position = position } }.Add(new BoxCollider());
            // No host step runs here, so the shape is set by hand, before the grid receives the
            // collider.
            collider.Shape = collider.WorldShape;
            grid.Place(collider);
            return collider;
        }
    }

    private Recorder Runner() => Place("runner", new CapsuleCollider { IsTraveller = true }, Vector3.Zero);

    private Recorder Place(string name, Collider collider, Vector3 position)
    {
        var owner = new SceneObject(name) { Transform = { Position = position } };
        owner.Add(collider);
        return owner.Add(new Recorder(events));
    }

    /// <summary>
    /// Turns trigger messages into lines of the shared list. Entered runs after the line is added,
    /// so whatever it sets off is recorded behind it.
    /// </summary>
    private sealed class Recorder(List<string> events) : Component, ITriggerListener
    {
        public Action? Entered { get; set; }

        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            events.Add($"{Owner} entered {other.Owner}");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => events.Add($"{Owner} left {other.Owner}");
    }
}
