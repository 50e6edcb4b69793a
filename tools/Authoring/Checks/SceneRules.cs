/*
 * Builds the scene of one level and measures what its file cannot show: whether colliders leave
 * gaps, how triggers are wired and in which order the finale's parts lie. Positions along the
 * track come from the parts' SplinePositioner. LevelSetRules calls Check only for files that
 * passed LevelRules. The finale is checked for normal levels only, and the scene is destroyed at
 * the end.
 */
using Content.Levels;
using Engine.Splines;
using Engine.Triggers;
using TamselGames.Va;
using TamselGames.Vantor;

namespace Authoring.Checks;

/// <summary>
/// What the run's rules take for granted in a level's scene. The scene is built switched off, so nothing in it starts.
/// </summary>
internal static class SceneRules
{
    /// <summary>Followers start up to this share of the spline behind the runner.</summary>
    private const float FollowerLag = 0.04f;

    /// <summary>The track covered while the slowest follower appears.</summary>
    private const float FollowerDelay = 7;

    /// <summary>
    /// Distances along the spline, counted from the take-off.
    /// </summary>
    private const float ShortestFlight = 39, LongestFlight = 190;
    private const float Tolerance = 0.05f;

    public static void Check(Findings findings, LevelFile file)
    {
        var level = Template.Of(() => LevelScene.Build(file)).Instantiate(null, built => built.Owner.SetActive(false));
        level.All<GateParent>().ForEach(pair => CheckPair(findings.At(Describe(pair)), pair));
        level.All<Stair>().ForEach(stair => CheckStair(findings.At("stair"), stair));
        foreach (var item in level.All<ItemBase>().Where(item => item is MinionItem or ChestCollectableItem))
            findings.At(Describe(item)).Require(
                item.GetComponent<Collider>() is not null, "Its collider must lie on its own object.");

        if (!file.Daily)
            CheckFinale(findings.At("finale"), level);

        level.Owner.DestroyNow();
    }

    /// <summary>
    /// Inactive objects are included because the scenes and the runner under check are switched
    /// off.
    /// </summary>
    public static List<T> All<T>(this Component root) where T : class => root.GetComponentsInChildren<T>(includeInactive: true);

    private static float DistanceOf(Component part) => part.RequireComponent<SplinePositioner>().Distance;

    private static string Describe(Component item) => $"{item.Owner.Name} at {DistanceOf(item)}";

    private static void CheckPair(Findings findings, GateParent pair)
    {
        // Sweeps from the left steering limit to the right. The variable holds how far the gates
        // cover without a gap, so the gates must be taken from left to right.
        var reached = -Course.SteeringLimit;
        foreach (var gate in pair.gates.OrderBy(gate => gate.Transform.LocalPosition.X))
        {
            var x = gate.Transform.LocalPosition.X;
            var reach = gate.RequireComponent<BoxCollider>().Size.X / 2 + RunnerTemplate.Radius;
            // With a limit of 3, gates at -1.5 and 1.5 and a reach of 1.6, the first covers up to
            // 0.1. The second starts at -0.1, which leaves no gap, and covers up to 3.1, past the
            // limit. Had it started beyond 0.1, the value would have stayed there and failed.
            reached = x - reach <= reached ? x + reach : reached;
        }

        findings.Require(reached >= Course.SteeringLimit, "A runner must touch one of the gates wherever it is steered.");
    }

    private static void CheckStair(Findings findings, Stair stair)
    {
        var triggers = stair.All<StairsCollider>();
        findings.Require(triggers.All(trigger => trigger.stair == stair), "Its triggers must be its grandchildren.");
        findings.Require(
            !triggers.Exists(trigger => trigger.OnRewarded && trigger.onEnter), "Asking and entering must be separate triggers.");
        // A missing exit trigger or one without a spline fails the pattern, and so breaks the same
        // rule.
        findings.Require(
            triggers.Find(trigger => trigger.OnExit) is { setSplineComputer: { } spline } exit
                && Vector3.Distance(spline.Points[0], exit.Transform.Position) < Tolerance,
            "Its exit spline must start where it rejoins the track.");
    }

    private static void CheckFinale(Findings findings, VantorLevelHandler level)
    {
        // Single throws unless there is exactly one, so a normal level's scene must hold one
        // spawner, and likewise one end zone, end gate and platform end.
        var spawner = level.All<MinionSpawner>().Single();
        var spline = spawner.RequireComponent<SplinePositioner>().Spline!;
        var takeOff = DistanceOf(level.All<EndGameInputSwitcher>().Single());
        // On a spline of 500 units the spawner must lie at 20 or beyond, or the last followers
        // would start before the spline does.
        findings.Require(
            DistanceOf(spawner) >= FollowerLag * spline.Length, "The followers need room to start behind the spawner.");
        findings.Require(DistanceOf(spawner) + FollowerDelay < takeOff, "Every follower must appear before the take-off.");

        float[] order =
        [
            DistanceOf(spawner), DistanceOf(level.All<EndGate>().Single()), .. level.All<TamselItem>().Select(DistanceOf),
            DistanceOf(level.All<ZodiacStageChecker>().Single()), takeOff,
        ];
        // Compares the distances with their sorted copy. Equal neighbours pass, and there may be
        // any number of gems.
        findings.Require(
            order.SequenceEqual(order.Order()), "The order must be: spawner, end gate, gems, platform end, end zone.");

        // No block is needed before the shortest flight ends, so the sweep starts there.
        var reached = takeOff + ShortestFlight;
        foreach (var block in level.All<EndGameMultiplier>())
        {
            var (distance, reach) = (DistanceOf(block), block.RequireComponent<BoxCollider>().Size.Z / 2);
            // With a take-off at 300 the sweep starts at 339. A block at 342 with a reach of 4
            // begins at 338 and carries it to 346. The tolerance forgives tiny gaps between
            // neighbours. Blocks are taken as listed, so they must come nearest first.
            reached = distance - reach <= reached + Tolerance ? distance + reach : reached;
            findings.At(Describe(block)).Require(
                block.Transform.Position.Y > level.All<WaterThemeHandler>().Single().Transform.Position.Y,
                "It must lie above the water.");
        }

        var flight = level.All<EndGameMultiplier>()[0].RequireComponent<SplinePositioner>().Spline!;
        // Whichever ends first, blocks or spline, sets the limit: with a take-off at 300 it must
        // lie beyond 490.
        findings.Require(
            Math.Min(reached, flight.Length) > takeOff + LongestFlight,
            "The blocks and the spline must reach past the longest flight, without a gap.");
    }
}
