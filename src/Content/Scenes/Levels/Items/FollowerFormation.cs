using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>
/// Followers all run in the runner's footsteps, where they would hide it and one another. This fans their figures out into two
/// wings, and hands them back for the flight, in which they turn to show their faces.
/// </summary>
internal sealed class FollowerFormation(Minion follower) : Component
{
    private const float SettlingRate = 5;
    private const float RunningScale = 0.85f;
    private const float FlyingScale = 1.25f;
    private const float FlyingTurn = 130;

    /// <summary>The right wing's places, beside (x) and ahead of (y) the runner.</summary>
    private static readonly Vector2[] Wing = [new(1.9f, -1), new(3.3f, 0.5f), new(1.4f, -3), new(3.1f, -1.9f)];

    private Player? runner;
    private Vector2 place;
    private float sideways;
    private float share;

    protected override void OnStart()
    {
        runner = Scenes.Find<Player>();
        var number = Scenes.FindAll<FollowerFormation>().Count(other => other.runner is not null) - 1;
        place = Wing[number / 2 % Wing.Length] * new Vector2(int.IsOddInteger(number) ? 1 : -1, 1);
        sideways = runner?.SplineFollower.Offset.X ?? 0;
        Transform.LocalScale = new(RunningScale);
    }

    protected override void OnLateUpdate()
    {
        if (!runner.IsAlive())
            return;

        var (step, runnerX) = (Maths.Damping(SettlingRate, Time.Delta), runner.SplineFollower.Offset.X);
        share = float.Lerp(share, follower.splineFollower.Enabled ? 1 : 0, step);
        sideways = float.Lerp(sideways, Math.Clamp(runnerX + place.X, -Course.SteeringLimit, Course.SteeringLimit), step);

        var (own, track) = (Transform.Parent!.Position, follower.Transform);
        var inTheWing = runner.Transform.Position + track.Right * (sideways - runnerX) + track.Forward * place.Y;
        Transform.Position = Vector3.Lerp(own, inTheWing, share);
        if (follower.Transform.Parent?.GetComponent<MinionHolder>() is not { } slot)
            return;

        Transform.LocalScale = new(float.Lerp(FlyingScale, RunningScale, share));
        Transform.LocalEulerAngles = new(0, (slot.isRight ? -FlyingTurn : FlyingTurn) * (1 - share), 0);
    }
}
