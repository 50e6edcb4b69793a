using Engine.Splines;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>The unseen parts of a track: triggers, walls and junctions.</summary>
internal static class TrackParts
{
    /// <summary>A wall this far ahead of a junction ends its push just as the new limits begin, so none is snatched in.</summary>
    public const float WallLead = 3.2f;

    private const float TriggerHeight = 6;
    private const float TriggerDepth = 1;

    /// <summary>A runner at the very end of a range must still touch.</summary>
    private const float Overlap = 0.1f;

    /// <summary>How far the runner goes, on average, before a physics step reports its touch.</summary>
    private const float Latency = 0.25f;

    /// <summary>An object that stands on a spline.</summary>
    public static SceneObject AddAt(
        this SceneElement parent, string name, Spline spline, float distance, Vector2 offset = default)
    {
        var part = new SceneObject(name, parent);
        part.Add(new SplinePositioner { Spline = spline, Distance = distance, Offset = offset }).Apply();
        return part;
    }

    /// <summary>A trigger that is set off as the runner's middle reaches that distance between two sideways offsets.</summary>
    public static SceneObject AddTrigger(
        this SceneElement parent, string name, Spline spline, float distance, Vector2? range = null, float height = TriggerHeight)
    {
        var trigger = parent.AddAt(name, spline, distance);
        trigger.Add(Curtain(range ?? Course.OpenTrack, height));
        return trigger;
    }

    /// <summary>A wall that pushes aside a runner who reaches its distance between two sideways offsets.</summary>
    public static void AddWall(this SceneObject parent, Spline spline, float distance, Vector2 range)
    {
        ItemListScriptable pieces = new() { items = [new(PlayerCollisionHandler.WallTag, Template.Of(() => CreateWall(range)))] };
        var creator = parent.Add(new SplineCreator { itemList = pieces, spline = spline, distance = distance });
        creator.CreateSpline();
        creator.DestroyNow();
    }

    /// <summary>A junction whose branches the caller connects.</summary>
    public static SplineNode AddJunction(
        this SceneElement parent, string name, Course course, float distance, params BridgeRangeValue[] branches)
    {
        var junction = parent.AddAt(name, course.Spline, Course.Snap(distance));
        junction.Add<NodeHandler>();
        junction.Add(new JunctionSwitchHandler { bridgeRangeValues = [.. branches] });
        return junction.Add<SplineNode>().Connect(course.Spline, Course.PointAt(distance));
    }

    /// <summary>A branch that every runner takes.</summary>
    public static BridgeRangeValue Onward(Spline spline, Vector2? limits = null) =>
        new() { splineComputer = spline, offsetRange = Course.OpenTrack, clampRange = limits ?? Course.OpenTrack };

    /// <summary>The offsets on one side from <paramref name="inner" /> out to the edge, low end first.</summary>
    public static Vector2 Beyond(this Side side, float inner) =>
        side == Side.Left ? new(-Course.SteeringLimit, -inner) : new(inner, Course.SteeringLimit);

    private static SplinePositioner CreateWall(Vector2 range)
    {
        var wall = new SceneObject("Wall") { Tag = PlayerCollisionHandler.WallTag };
        wall.Add(Curtain(range, TriggerHeight));
        return wall.Add<SplinePositioner>();
    }

    // The runner touches with its body, so the box is that much smaller, and further on, than where its middle should count.
    private static BoxCollider Curtain(Vector2 range, float height) => new()
    {
        Center = new((range.X + range.Y) / 2, height / 2, RunnerTemplate.Radius + TriggerDepth / 2 - Latency),
        Size = new(range.Y - range.X - 2 * RunnerTemplate.Radius + Overlap, height, TriggerDepth),
    };
}
