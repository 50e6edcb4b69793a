using Content.Effects;
using Engine.Rendering;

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

        feet.SetActive(false);
        feet.SetActive(true);
        Run();
        Assert.True(IsShowing(feet));

        host.Run(1.5f);
        Assert.False(IsShowing(feet));

        void Run()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                feet.Transform.Position += new Vector3(0, 0, 0.2f);
                host.Step();
            }
        }
    }

    private static bool IsShowing(SceneElement root) =>
        root.GetComponentsInChildren<ParticleEmitter>().Exists(emitter => emitter.IsPlaying);
}
