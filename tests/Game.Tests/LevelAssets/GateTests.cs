/*
 * Checks what passing a gate does to the level ahead and how gates get their words. Tests lay out
 * gates and items by distance, run past a gate and then inspect the remaining items, the meter or
 * the gate texts. The word test also reloads the level, which replaces the handler, so it looks
 * objects up again through run.
 */
using TamselGames;
using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.Vantor;
using static Game.Tests.LevelAssets.TestRun;

namespace Game.Tests.LevelAssets;

public sealed class GateTests
{
    /// <summary>
    /// The side steers the runner at -3 into the left gate, making First the target, and at 3 into
    /// the right, making Second the target.
    /// </summary>
    [Theory]
    [InlineData(-3, First, Second)]
    [InlineData(3, Second, First)]
    public void Whichever_sign_is_chosen_takes_the_places_laid_out_for_the_target(float side, ZodiacType target, ZodiacType other)
    {
        using var run = new TestRun();
        // Set before the level starts, so that the gates are built with the override.
        var settings = TamselFramework.Settings;
        (settings.isGateColorOverridden, settings.gateTypeIndex) = (true, 2);
        List<ItemBase> items = [];
        run.Start(() =>
        {
            run.Gates(5);
            items = [run.Place(new CollectableItem { isFirst = true }, 20), run.Pool(30, 5)];
            items.Add(run.Place(new ChestCollectableItem(), 40));
            items.Add(run.Place(new CollectableItem(), 50));
            run.Gates(60);
        }, side);
        run.RunTo(12);

        // The collectable marked isFirst, the pool and the chest take the target sign; the
        // unmarked collectable takes the other.
        Assert.Equal([target, target, target, other], items.Select(item => item.ZodiacType));
        // Two pairs were laid out, but one left gate is expected, so the passed pair no longer
        // counts. The remaining left gate carries the target sign, whichever side was chosen.
        var left = Assert.Single(run.Items.GetComponentsInChildren<Gate>(), gate => gate.Transform.Position.X < 0);
        var variant = Assert.Single(left.GetComponentsInChildren<GateHandler>());
        Assert.Equal((target, left.gates[0]), (left.ZodiacType, variant));
        Assert.Equal(
            settings.FirstGateColorOverride, variant.gateMeshRenderers[0].Material.GetColor(MaterialProperties.GateColor));
    }

    [Fact]
    public void Touching_both_gates_of_a_pair_counts_once()
    {
        using var run = new TestRun();
        run.Start(() =>
        {
            run.Gates(5);
            run.Gates(15);
        }, x: 0);
        var pair = run.Handler.ItemService.GateParents[1];
        run.Host.RunUntil(() => pair.collisionDetect);
        // Delivers the pair's other gate by hand once the first touch has registered. Counting it
        // would change the sign or move the amount off 20.
        run.Meter.OnTriggerEnter(pair.gates[1].RequireComponent<Engine.Triggers.Collider>());
        Assert.Equal((First, 20), (run.Meter.TargetZodiac, run.Meter.ZodiacUpgradeAmount));
    }

    [Fact]
    public void Traits_repeat_for_a_level_number_survive_a_reload_and_leave_other_draws_alone()
    {
        using var run = new TestRun();
        run.Load(() =>
        {
            for (var z = 10; z <= 50; z += 10)
                run.Gates(z);
        });
        // A function and not a stored list, because the reload builds new gates.
        string[] Words() => [.. run.Items.GetComponentsInChildren<GateHandler>().Select(variant => variant.gateText.Text)];
        var words = Words();
        Assert.Equal(["Leo", "Virgo"], words[..2]);
        // Five pairs with two gates make ten words, none of them repeated.
        Assert.Equal(10, words.Distinct().Count());

        var (earlier, state) = (run.Handler, Rng.Shared.State);
        Tamsel.Require<LevelService>().LoadLevel();
        // The reload does not finish within LoadLevel; a new handler is the sign that it has.
        run.Host.RunUntil(() => run.Handler != earlier);
        Assert.Equal(words, Words());
        // Five and not ten: the gates from before the reload are not kept in the list. The equal
        // state shows that drawing traits leaves Rng.Shared alone.
        Assert.Equal((5, state), (run.Handler.ItemService.FirstZodiacGates.Count, Rng.Shared.State));

        // Changes the number alone and deals again without a reload, so different words can come
        // from nothing else.
        Tamsel.Require<LevelService>().CurrentLevelNumber++;
        run.Handler.ItemService.SetTraits();
        Assert.NotEqual(words, Words());
    }
}
