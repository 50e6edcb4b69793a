using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private static readonly AnimationGraph Graph = new AnimationGraph("Idle", Raise(0))
        .State("Run", Raise(10)).State("Jump", Raise(30))
        .OnBool("Run", from: "Idle", to: "Run", fade: 0.5f)
        .OnTrigger("Jump", from: "Run", to: "Jump", fade: 0.5f)
        .OnEnd("Jump", to: "Run", fade: 0);

    [Fact]
    public void A_trigger_waits_for_its_state_and_is_used_once()
    {
        using var host = new TestHost();
        var animator = host.Add(new Animator { Graph = Graph });
        animator.SetTrigger("Jump");
        host.Step(5);
        Assert.Equal("Idle", animator.CurrentState);
        animator.SetBool("Run", true);
        host.Step(2);
        Assert.Equal("Jump", animator.CurrentState);
        host.Run(1.2f);
        Assert.Equal("Run", animator.CurrentState);
    }

    [Fact]
    public void An_interrupted_fade_goes_on_from_the_pose_on_show()
    {
        using var host = new TestHost();
        var animator = host.Add(new Animator { Graph = Graph });
        var arm = animator.Owner.AddChild("Arm", new(0, 100, 0)).Transform;
        animator.SetBool("Run", true);
        host.Step(15);
        Assert.Equal(105, arm.LocalPosition.Y, 2);
        animator.SetTrigger("Jump");
        host.Step(15);
        Assert.Equal(117.5f, arm.LocalPosition.Y, 2);
        animator.Speed = 0;
        host.Step(15);
        Assert.Equal(117.5f, arm.LocalPosition.Y, 2);
    }

    private static AnimationClip Raise(float height) => new(1, loops: false, (pose, _) => pose.Move("Arm", new(0, height, 0)));
}
