/*
 * Builds one runner from its template, switched off and on a short straight spline, and compares
 * its parts with the constants that the run's rules count on. A change to the stages, the meter or
 * the value of a follower in the game's classes therefore shows up here if the template does not
 * follow.
 */
using Content.Art;
using Content.Levels;
using Engine.Splines;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Authoring.Checks;

/// <summary>What the run's rules take for granted in the runner.</summary>
internal static class RunnerRules
{
    /// <summary>
    /// Stages are numbered from 0, so their count is one more than the highest.
    /// </summary>
    private const int Stages = PlayerZodiacController.SuperStage + 1;

    public static void Check(Findings findings)
    {
        var path = new Spline(Vector3.Zero, Vector3.UnitZ);
        var runner = RunnerTemplate.For(path).Instantiate(null, built => built.Owner.SetActive(false));
        findings.Require(
            runner.All<Collider>() is [var only] && only.Owner == runner.Owner,
            "It must have exactly one collider, on its own object.");

        var visuals = runner.All<PlayerZodiacHandler>();
        // The order counts too: the visual without a sign first, then the signs as SignArt lists
        // them.
        findings.Require(
            visuals.Select(visual => visual.ZodiacType).SequenceEqual([ZodiacType.Default, .. SignArt.Signs])
                && visuals.All(visual => visual.PlayerZodiacStageHandlers.Count == Stages),
            "It must have three stages of every sign, and of none.");
        findings.Require(
            runner.RequireComponent<PlayerMinionHodlerContainer>().MinionHolders.Count * MinionSpawner.referenceMinionValue
                >= PlayerZodiacController.FullMeter,
            "It must have a slot for every follower of a full meter.");

        // X is the low end of a stage's range and Y the high end.
        var rows = runner.PlayerZodiacController.zodiacStageDetails.ConvertAll(row => row.stageRange);
        // A row may start at the previous end or at the very next float, but no later. After an
        // end of 30, a start of 30 passes and 30.5 leaves a gap.
        findings.At("stage table").Require(
            rows is [{ X: 0 }, { X: > 0 }, { Y: PlayerZodiacController.FullMeter }]
                && rows.Zip(rows.Skip(1)).All(pair => pair.First.X < pair.First.Y
                    && pair.Second.X <= MathF.BitIncrement(pair.First.Y)),
            "Three rows must cover 0 to 100 without a gap, low end first, and only the first may hold 0.");
        runner.Owner.DestroyNow();
    }
}
