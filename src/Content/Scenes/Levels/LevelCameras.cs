using Content.Effects;
using Engine.Cameras;
using Engine.Splines;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>
/// A level's shots. All ride on the rig that keeps abreast of the runner, which keeps them calm while it swerves.
/// </summary>
internal sealed class LevelCameras
{
    private const float SidewaysShare = 0.6f;

    private readonly SceneObject root;
    private readonly Transform mount;

    public LevelCameras(SceneObject level, Spline course)
    {
        root = level.AddChild("Cameras");
        var rig = root.AddChild("Rig");
        rig.Add<SplineProjector>();
        Follower = rig.Add(new CameraFollower { followOffset = new(SidewaysShare, 1) });
        mount = rig.AddChild("Mount").Add(new LookAhead(course)).Transform;

        // Behind the home menu the runner stands higher in the picture, clear of the swipe hint.
        Add("Waiting", from: new(0, 6.2f, -11.5f), at: new(0, 2.35f, 3), fieldOfView: 62, isLive: true);

        // High enough to see the track ahead over the runner.
        Running = Add("Running", from: new(0, 11, -14), at: new(0, 3.9f, 11.5f), fieldOfView: 62);
        Flying = Add("Flying", from: new(0, 5.8f, -15), at: new(0, 0, 0), fieldOfView: 72);
        FinaleEffects.AddSpeedLines(Flying);
        Landed = Add("Landed", from: new(0, 5.2f, -12), at: new(0, 3.6f, 0), fieldOfView: 62);
        DailyFinish = Add("Daily finish", from: new(0, 5, -11), at: new(0, 2.5f, 0), fieldOfView: 58);
    }

    public CameraFollower Follower { get; }
    public VirtualCamera Running { get; }
    public VirtualCamera Flying { get; }
    public VirtualCamera Landed { get; }
    public VirtualCamera DailyFinish { get; }

    private VirtualCamera Add(string name, Vector3 from, Vector3 at, float fieldOfView, bool isLive = false) =>
        root.AddChild(name).Add(new VirtualCamera
        {
            Enabled = isLive,
            Follow = mount,
            LookAt = mount,
            FollowOffset = from,
            AimOffset = at,
            FieldOfView = fieldOfView,
            Damping = new(0.1f, 0.15f, 0.06f),
            TurnDamping = 0.1f,
        });
}
