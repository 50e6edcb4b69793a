using Content.Effects;
using Content.Models;
using Engine.Splines;
using Engine.Triggers;
using Engine.Tweens;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>The runner with its looks in every sign and stage, and the followers that join it at the end.</summary>
public static class RunnerTemplate
{
    public const float Radius = 0.7f;

    /// <summary>The meter at which the runner takes on its sign, and at which it turns super.</summary>
    public const float SignMeter = 25, SuperMeter = 70;

    private const float Height = 3.2f;

    /// <summary>A running sum of points ends after this much track without a pickup.</summary>
    private const float ForgetDistance = 14;

    private const int SlotCount = 8;

    /// <summary>
    /// The flight shares its time among the followers that are aboard when the take-off ends. Reaching this far ahead, the
    /// hindmost is called aboard by then.
    /// </summary>
    private const float FollowerReach = 3;

    public static ITemplate<Minion> Follower { get; } = Template.Of(CreateFollower);

    public static ITemplate<Player> For(Spline path) => Template.Of(() => Create(path));

    private static Player Create(Spline path)
    {
        var runner = new SceneObject("Runner");
        runner.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0), IsTraveller = true });
        runner.Add<SplineFollower>();
        runner.Add<PlayerPathHandler>();
        runner.Add(new PlayerCollisionHandler { minOffsetX = -Narrows.SteeringLimit, maxOffsetX = Narrows.SteeringLimit });
        runner.Add(new PlayerZodiacController
        {
            forgetDistance = ForgetDistance / path.Length,
            zodiacStageDetails =
            [
                new("Neutral", new(0, MathF.BitDecrement(SignMeter))),
                new("Sign", new(SignMeter, MathF.BitDecrement(SuperMeter))),
                new("Super", new(SuperMeter, PlayerZodiacController.FullMeter)),
            ],
        });
        AddSlots(runner);
        runner.Add<RunnerAura>();
        runner.Add<RunnerReactions>();
        runner.Add<RunWarmUp>();
        AddTrails(runner);

        return runner.Add(new Player
        {
            playerVisualRoot = AddVisuals(runner),
            upgradeParticleParent = runner.AddChild("Stage effects").Transform,
            minClamp = -Course.SteeringLimit,
            maxClamp = Course.SteeringLimit,
        });
    }

    private static SceneObject AddVisuals(SceneObject runner)
    {
        var root = runner.AddChild("Visuals");
        RunnerModels.AddAnimator(root).Play(nameof(Act.Greet));
        RunnerModels.AddShadow(root);
        foreach (var stages in RunnerModels.All.GroupBy(visual => visual.Sign, visual => visual.Stage))
        {
            var sign = root.AddChild("Sign");
            foreach (var stage in stages)
            {
                var visual = sign.AddChild($"Stage {stage}");
                visual.Add<PlayerZodiacStageHandler>();
                visual.SetActive(stage == RunnerModels.NeutralStage);
                RunnerModels.Show(visual, stages.Key, stage);
            }

            sign.Add(new PlayerZodiacHandler { _zodiacType = stages.Key }).SetStageNames();
            sign.SetActive(stages.Key == ZodiacType.Default);
        }

        return root;
    }

    private static void AddTrails(SceneObject runner)
    {
        runner.Add<PlayerPermanentRewardedController>();
        foreach (var look in TrailLooks.All)
        {
            var trail = runner.AddChild($"{look.Name} trail");
            var flourish = look.Flourish.AddTo(trail);
            look.AddTrail(trail);
            trail.Add(new TrailPermanentObject { id = look.Id, appearParticle = flourish, collectParticle = flourish });
            trail.SetActive(false);
        }
    }

    // A flock in two wings that leave the blocks in view. The slots nearest to the camera empty first.
    private static void AddSlots(SceneObject runner)
    {
        Vector3[] wing = [new(3, -3.4f, -2.5f), new(4.3f, -1.6f, 0), new(4.9f, 0.6f, 2.5f), new(3.8f, 3.2f, 5)];
        var slots = runner.AddChild("Follower slots");
        for (var index = 0; index < SlotCount; index++)
        {
            var isRight = int.IsOddInteger(index);
            slots.AddChild($"Slot {index}", wing[index / 2] * new Vector3(isRight ? 1 : -1, 1, 1))
                .Add(new MinionHolder { index = index, isRight = isRight });
        }

        runner.Add<PlayerMinionHodlerContainer>().SetMinionHolders();
    }

    private static Minion CreateFollower()
    {
        var follower = new SceneObject("Follower");
        follower.Add<SplineFollower>();
        follower.Add(
            new BoxCollider { Center = new(0, 1, FollowerReach / 2), Size = new(1, 1, FollowerReach), IsTraveller = true });
        follower.Add<FollowerWake>();
        return follower.Add(new Minion
        {
            animationCurveXAxis = new Curve((0, 0), (0.5f, 0.3f)),
            pufParticle = PickupEffects.Puff.AddTo(follower),
        });
    }
}
