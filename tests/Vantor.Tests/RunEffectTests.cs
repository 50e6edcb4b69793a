/*
 * Checks which particle effects a run brings up for a good and a bad style of play, and that the
 * runner's ribbon hides while a trail is active. The first test collects the owners of emitters as
 * they are added and judges them by name once the level is over.
 */
using Content.Effects;
using Engine.Rendering;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.Vantor;

namespace Vantor.Tests;

public sealed class RunEffectTests
{
    private const int LevelWithPools = 3;

    [Theory]
    [InlineData(PilotStyle.Best, "Right gate,Right pickup,Right splash,Stage up,Take-off,Landing,Confetti", "Wrong gate")]
    [InlineData(PilotStyle.Wrong, "Wrong gate,Wrong pickup,Wrong splash,Rival stage up,Turned away", "End gate opening,Confetti")]
    public void A_run_shows_the_effects_that_it_earns_and_leaves_none_behind(PilotStyle style, string earned, string unearned)
    {
        using var game = new GameDriver(new DriverOptions { FromLevel = LevelWithPools, Style = style });
        game.ReachHome();
        List<SceneObject> effects = [];
        // Subscribed after the home screen is reached, so emitters added before that do not count.
        Renderers.Added += renderer =>
        {
            if (renderer is ParticleEmitter)
                effects.Add(renderer.Owner);
        };

        game.PlayLevel();

        var shown = effects.Select(effect => effect.Name).ToHashSet();
        // Effects beyond the earned ones are allowed, unless they are on the unearned list.
        Assert.Superset(earned.Split(',').ToHashSet(), shown);
        Assert.Empty(shown.Intersect(unearned.Split(',')));
        Assert.DoesNotContain(effects, effect => effect.IsAlive() && earned.Split(',').Contains(effect.Name));
    }

    [Fact]
    public void The_runners_own_ribbon_gives_way_to_a_trail()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var runner = Scenes.Find<Player>()!;
        var own = runner.RequireInChildren<RibbonTrail>().Owner;
        var trail = runner.Owner.AddChild("Trail");

        TrailLooks.All[0].AddTrail(trail);
        // The ribbon is looked at only after a frame has run, here and after the trail is switched
        // off.
        game.Host.Step();
        Assert.False(own.IsActiveInHierarchy);

        trail.SetActive(false);
        game.Host.Step();
        Assert.True(own.IsActiveInHierarchy);
    }
}
