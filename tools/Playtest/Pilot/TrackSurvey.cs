using Content.Levels;
using Engine.Splines;
using Engine.Triggers;
using TamselGames.Framework.Settings;
using TamselGames.Vantor;

namespace Playtest.Pilot;

/// <summary>
/// A level as the pilot sees it: one flat strip, with distances along the course and sideways offsets. The halves of a fork fit
/// on it side by side, since the runner keeps its offset on them.
/// </summary>
internal sealed class TrackSurvey
{
    private const float FirstGateWorth = 100;
    private const float OfferWorth = 60;
    private const float TrinketWorth = 5;

    private readonly PilotOptions options;
    private readonly ZodiacType target;
    private readonly TamselFrameworkSettings.VantorPointsData points;
    private readonly List<(float Distance, JunctionSwitchHandler Junction)> junctions;
    private double runnerPercent;

    public TrackSurvey(VantorLevelHandler level, PilotOptions options)
    {
        (Level, this.options) = (level, options);
        target = level.Player.PlayerZodiacController.TargetZodiac;
        points = level.VantorLevel.VantorPointsDataSet;
        runnerPercent = level.mainPath.Project(level.Player.Transform.Position);
        junctions = level.GetComponentsInChildren<JunctionSwitchHandler>().ConvertAll(node => (DistanceOf(node), node));
        junctions.Sort((one, other) => one.Distance.CompareTo(other.Distance));
        Sightings =
        [
            .. level.GetComponentsInChildren<Collider>().Where(IsOnTheTrack).SelectMany(Sight),
            .. level.GetComponentsInChildren<StairsCollider>().Where(trigger => trigger.onEnter).Select(SightStair),
        ];
    }

    public VantorLevelHandler Level { get; }
    public List<Sighting> Sightings { get; }
    public bool IsOutdated => Level.Player.PlayerZodiacController.TargetZodiac != target;

    /// <summary>How far along the course the runner is.</summary>
    public float FindRunner()
    {
        runnerPercent = Level.mainPath.Project(Level.Player.Transform.Position, runnerPercent);
        return (float)runnerPercent * Level.mainPath.Length;
    }

    /// <summary>
    /// The branches open to the runner at a distance; none before the first junction, where the whole track is. The planner
    /// asks this for every row of every plan, so it walks the list instead of making a closure each time.
    /// </summary>
    public List<BridgeRangeValue>? BranchesAt(float distance)
    {
        for (var i = junctions.Count - 1; i >= 0; i--)
        {
            if (junctions[i].Distance <= distance)
                return junctions[i].Junction.bridgeRangeValues;
        }

        return null;
    }

    private static bool IsOnTheTrack(Collider collider) => collider.GetComponentInParent<Stair>() is null;

    private float DistanceOf(Component thing) => (float)Level.mainPath.Project(thing.Transform.Position) * Level.mainPath.Length;

    private IEnumerable<Sighting> Sight(Collider collider)
    {
        var worth = WorthOf(collider.Owner);
        if (worth == 0)
            yield break;

        var x = collider.GetComponent<SplinePositioner>()?.Offset.X ?? collider.Transform.LocalPosition.X;
        var thing = collider.GetComponent<MinionItem>() ?? (Component)collider;
        yield return new Sighting(thing, DistanceOf(collider), x, ReachOf(collider), worth);
    }

    private static Vector2 ReachOf(Collider collider)
    {
        var halfSize = collider switch
        {
            BoxCollider box => new Vector2(box.Size.X, box.Size.Z) / 2,
            SphereCollider sphere => new Vector2(sphere.Radius),
            _ => Vector2.Zero,
        };
        return halfSize * collider.Transform.WorldScale.X + new Vector2(RunnerTemplate.Radius);
    }

    private Sighting SightStair(StairsCollider entrance)
    {
        var stair = entrance.stair!;
        var worth = stair.StairScriptable is { isRewarded: true } && !options.TakesOffers
            ? -OfferWorth
            : stair.GetComponentsInChildren<ItemBase>().Sum(item => WorthOf(item.Owner));

        // A rewarded stair asks a few steps before its foot, and the runner must be in line for both.
        var mouth = entrance.RequireComponent<BoxCollider>();
        return new Sighting(entrance, DistanceOf(entrance), mouth.Center.X, ReachOf(mouth) with { Y = 4 }, worth);
    }

    // The round things that are no items are gems and trail keys.
    private float WorthOf(SceneObject thing) => thing.GetComponent<ItemBase>() switch
    {
        Gate { FirstGate: true } gate => gate.IsFirst == (options.Gate == GateChoice.First) ? FirstGateWorth : -FirstGateWorth,
        Gate gate => Signed(gate, points.positiveGatePoint),
        CollectableItem token =>
            Signed(token, token.IsBig ? points.positiveBigCollectablePoint : points.positiveCollectablePoint),
        MinionItem mascot => Signed(mascot, points.positiveMinionPoint),
        PoolItem pool => Signed(pool, 2 * points.positivePoolPoint),
        ChestCollectableItem => options.TakesOffers && options.Style == PilotStyle.Best ? OfferWorth : -OfferWorth,
        StarCollectableItem => options.Style == PilotStyle.Best ? TrinketWorth : -TrinketWorth,
        null when thing.GetComponent<SphereCollider>() is { IsTraveller: false } => TrinketWorth,
        _ => 0,
    };

    // Until a sign is chosen, the first sign's items are the ones that will be the target's.
    private float Signed(ItemBase item, float worth)
    {
        var isTargets = target == ZodiacType.Default ? item.IsFirst : item.ZodiacType == target;
        return isTargets == (options.Style == PilotStyle.Best) ? worth : -worth;
    }
}
