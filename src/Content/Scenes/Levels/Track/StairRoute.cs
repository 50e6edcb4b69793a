using Content.Models;
using Engine.Splines;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>A stair over one side of a section: up the steps, along the top, and down with a somersault.</summary>
public sealed class StairRoute(Course course, Stretch stretch, StairPlan plan)
{
    /// <summary>From the start of the section to the first step.</summary>
    public const float Approach = 10;

    /// <summary>From the last step to the end of the section.</summary>
    public const float Descent = JumpLength + RunOut + ExitLength;

    /// <summary>The sideways offset of the stair's middle.</summary>
    public const float Middle = 4.2f;

    private const float InnerEdge = 2.6f;
    private const float Height = 7;
    private const float ClimbLength = 20;
    private const float JumpLength = 18;
    private const float JumpLift = 5;
    private const float RunOut = 2;
    private const float ExitLength = 6;
    private const float AskingLead = 3;

    /// <summary>Far enough up the steps that a runner on them passes over a trigger on the track.</summary>
    private const float MissedDistance = 7;
    private const float MissedHeight = 0.5f;

    private float Foot => Course.Snap(stretch.Start + Approach);
    private float End => Course.Snap(stretch.End);
    private float TopLength => End - Descent - Foot;

    public void Build(ItemContainer container)
    {
        var root = container.Owner.AddChild("Stair");
        var stair = root.Add(new Stair { stairScriptable = new() { isRewarded = plan.Rewarded } });

        // The runner keeps its own sideways offset on the way, so its route lies over the middle of the track.
        var route = course.Trace(Foot, End, distance => new(0, HeightAt(distance)));
        var top = route.LengthBetween(0, route.PercentOfPoint(Course.PointAt(TopLength)));
        var middle = (int)plan.Side * Middle;
        var steps = course.Trace(Foot, End, distance => new(middle, HeightAt(distance)));
        stair.rewardedAvailabilityChecker = StairModel.Create(root, steps, 0, top, plan.Rewarded).Badge is { } badge
            ? ItemTemplates.ShowWhileAdIsReady(badge)
            : null;

        AddTriggers(root.AddChild("Triggers"), route, top);
        foreach (var item in new Lane(route, 0, middle).Place(plan.Items, container))
            item.SetParent(root.Transform);
    }

    private void AddTriggers(SceneObject triggers, Spline route, float top)
    {
        var mouth = plan.Side.Beyond(InnerEdge);
        triggers.AddTrigger("Ask", course.Spline, Foot - AskingLead, plan.Rewarded ? mouth : null)
            .Add(new StairsCollider { OnRewarded = true });
        triggers.AddTrigger("Enter", course.Spline, Foot, mouth)
            .Add(new StairsCollider { onEnter = true, setSplineComputer = route });
        triggers.AddTrigger("Jump", route, top).Add(new StairsCollider { OnFlyStart = true });
        triggers.AddTrigger("Missed", course.Spline, Foot + MissedDistance, height: MissedHeight).Add(new StairsCollider
        {
            OnSetTransparent = true,
            parentObject = triggers.Transform.Parent,
            transparentMaterial = PropMaterials.Fading,
        });

        var exit = course.Trace(End - ExitLength, End + ExitLength);
        triggers.AddTrigger("Exit", exit, 0).Add(new StairsCollider
        {
            OnExit = true,
            OnFlyEnd = true,
            setSplineComputer = exit,
            minMaxClamp = Course.OpenTrack,
        });
        triggers.AddJunction("Rejoin", course, End, TrackParts.Onward(course.Spline)).Connect(exit, Course.PointAt(ExitLength));
    }

    private float HeightAt(float distance)
    {
        var fallen = Maths.Clamp01((distance - TopLength) / JumpLength);
        return Height * Maths.Clamp01(distance / ClimbLength) + JumpLift * fallen - (Height + JumpLift) * fallen * fallen;
    }
}
