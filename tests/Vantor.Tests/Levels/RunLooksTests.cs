/*
 * Checks what can be seen in the scene during a run: thorns around the pools of the other signs,
 * and the spacing of the followers. Both tests reach home first, play on to a certain moment, let
 * the game run a little longer and then inspect the objects in the scene.
 */
using Engine.Animation;
using Engine.Rendering;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.Vantor;

namespace Vantor.Tests.Levels;

public class RunLooksTests
{
    private const int LevelWithPools = 1;

    [Theory]
    [InlineData(GateChoice.First)]
    [InlineData(GateChoice.Second)]
    public void Thorns_grow_round_the_rivals_pools_once_a_sign_is_chosen(GateChoice gate)
    {
        using var game = new GameDriver(new DriverOptions { FromLevel = LevelWithPools, Gate = gate });
        game.ReachHome();
        var (meter, pools) = (GameView.Level!.Player.PlayerZodiacController, Scenes.FindAll<PoolItem>());
        // Without this look beforehand, thorns that were there from the start would go unnoticed.
        Assert.DoesNotContain(pools, HasThorns);

        game.PlayUntil(() => meter.TargetZodiac != ZodiacType.Default);
        game.Host.Run(0.5f);
        // Keeps the check below from passing on a level where every pool is of the target sign and
        // none needs thorns.
        Assert.Contains(pools, HasThorns);
        Assert.All(pools, pool => Assert.Equal(pool.ZodiacType != meter.TargetZodiac, HasThorns(pool)));

        static bool HasThorns(PoolItem pool) =>
            pool.GetComponentsInChildren<MeshRenderer>().Exists(part => part.Owner.Name == "Thorns");
    }

    [Fact]
    public void Followers_run_clear_of_the_runner_and_of_one_another()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var (runner, isThrough) = (GameView.Level!.Player, false);
        runner.OnEndGateReached += () => isThrough = true;
        game.PlayUntil(() => isThrough);
        game.Host.Run(1);

        // The place is that of the animated figure below each follower, not of the follower's own
        // object.
        var places = Scenes.FindAll<Minion>()
            .Select(follower => follower.GetComponentInChildren<Animator>()!.Transform.Position)
            .Append(runner.Transform.Position)
            .ToList();
        Assert.Equal(9, places.Count);
        // Each place finds itself at distance 0, so a single match means that nobody else is
        // nearer than 1.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 1));
    }
}
