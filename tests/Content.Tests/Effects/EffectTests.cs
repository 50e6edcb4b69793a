/*
 * Plays pickup puffs, runner trails and the landing number in a test host, and looks at the
 * emitters or labels left after a given time. Time advances only through host.Run and host.Step,
 * so each assertion describes the moment reached by the calls before it.
 */
using Content.Effects;
using Content.Models;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Tests.Effects;

public sealed class EffectTests
{
    [Fact]
    public void A_copy_goes_once_it_has_played_while_an_added_effect_can_play_again()
    {
        using var host = new TestHost();
        var copy = PickupEffects.Puff.Instantiate();
        var added = PickupEffects.Puff.AddTo(new SceneObject("Follower"));

        copy.Play();
        added.Play();
        // 0.3 seconds falls within the puff; the further second below takes it past its end.
        host.Run(0.3f);
        Assert.True(copy.IsAlive() && IsShowing(copy));

        host.Run(1);
        Assert.False(copy.IsAlive() || IsShowing(added));

        added.Play();
        Assert.True(IsShowing(added));
    }

    [Fact]
    public void A_trail_sheds_particles_only_while_it_moves_also_after_being_switched_off_and_on()
    {
        using var host = new TestHost();
        var feet = new SceneObject("Feet");
        TrailLooks.All[0].AddTrail(feet);
        host.Run(0.5f);
        Assert.False(IsShowing(feet));

        Run();
        Assert.True(IsShowing(feet));

        // Switching off and on must not leave the trail dead, so the same run is repeated
        // afterwards.
        feet.SetActive(false);
        feet.SetActive(true);
        Run();
        Assert.True(IsShowing(feet));

        // The feet now stand still, long enough for the trail to stop.
        host.Run(1.5f);
        Assert.False(IsShowing(feet));

        void Run()
        {
            // Moves 0.2 along Z before each of ten frames, 2 in all, so each frame sees a new
            // position.
            for (var frame = 0; frame < 10; frame++)
            {
                feet.Transform.Position += new Vector3(0, 0, 0.2f);
                host.Step();
            }
        }
    }

    /// <summary>
    /// The same -6.8 gives two results: a normal block has its number at 0, while one of double
    /// length has it at -Length / 2, and the feet no longer count as standing before it.
    /// </summary>
    [Theory]
    [InlineData(BlockModel.Length, -6.8f, "x9")]
    [InlineData(BlockModel.Length, 3, null)]
    [InlineData(BlockModel.Length * 2, -6.8f, null)]
    public void A_landing_holds_up_the_number_only_when_the_runner_stands_before_it(float length, float feet, string? held)
    {
        using var host = new TestHost();
        var block = new SceneObject("Block");
        var multiplier = block.Add(new EndGameMultiplier { multiplierText = BlockModel.Create(block, 0, length) });
        multiplier.SetText(9);

        // The number of a long block lies at its near end, half a normal block before its middle.
        LandingValue.Show(multiplier, new Vector3(0, 0, feet));
        host.Run(0.5f);

        var labels = block.GetComponentsInChildren<WorldLabel>().Where(label => label != multiplier.multiplierText).ToList();
        // SingleOrDefault gives null when no label was added and throws on a second one, so a
        // duplicate fails too.
        Assert.Equal(held, labels.SingleOrDefault()?.Text);
        Assert.All(labels, label => Assert.True(label.Transform.Position.Y > 5));
    }

    private static bool IsShowing(SceneElement root) =>
        root.GetComponentsInChildren<ParticleEmitter>().Exists(emitter => emitter.IsPlaying);
}
