namespace Engine.Cameras;

/// <summary>
/// A shot that a <see cref="CameraBrain"/> can take: its object's pose, which it can keep behind one target and aimed at
/// another. Of the enabled ones with the highest rank, the last enabled is live.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Candidates = [];

    private Vector3 anchor;
    private Quaternion heading = Quaternion.Identity;
    private int? lastFrame;

    static VirtualCamera() => HostState.OnReset(Candidates.Clear);

    /// <summary>A higher rank is live before a lower one.</summary>
    public int Rank { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What it trails; without one it stays where its object is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Where the camera stands from <see cref="Follow"/>, turned with that target's heading.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds by which the camera lags its target sideways, vertically and forwards.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>The seconds by which the camera lags its target's turns. Infinity keeps the heading that it began with.</summary>
    public float TurnDamping { get; set; }

    /// <summary>What it looks at. If it also follows that, it aims at the lagging place, which keeps the view calm.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Where it aims from <see cref="LookAt"/>, turned as <see cref="FollowOffset"/> is.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>The seconds that a brain takes to blend to this camera, in place of its own.</summary>
    public float? BlendInSeconds { get; set; }

    internal static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var candidate in Candidates)
                best = best is null || candidate.Rank >= best.Rank ? candidate : best;

            return best;
        }
    }

    /// <summary>Moves the camera for this frame. One that was not moved in the last frame starts without lag.</summary>
    internal CameraShot Advance()
    {
        var continues = lastFrame >= Time.FrameCount - 1;
        lastFrame = Time.FrameCount;
        if (Follow.IsAlive())
            Trail(Follow, continues);

        if (LookAt.IsAlive())
        {
            var aim = (LookAt == Follow ? anchor : LookAt.Position) + Vector3.Transform(AimOffset, heading);
            Transform.LookAt(aim);
        }

        var shot = new CameraShot(Transform.Position, Transform.Rotation, FieldOfView);
        return GetComponent<CameraNoise>() is { Enabled: true } noise ? noise.Shake(shot) : shot;
    }

    protected internal override void OnEnable() => Candidates.Add(this);

    protected internal override void OnDisable() => Candidates.Remove(this);

    private static float CaughtUp(float lag) => lag > 0 ? Maths.Damping(1 / lag, Time.Delta) : 1;

    private void Trail(Transform target, bool lags)
    {
        heading = Quaternion.Slerp(heading, CameraShot.HeadingOf(target.Rotation), lags ? CaughtUp(TurnDamping) : 1);
        var gap = Vector3.Transform(target.Position - anchor, Quaternion.Conjugate(heading));
        Vector3 share = new(CaughtUp(Damping.X), CaughtUp(Damping.Y), CaughtUp(Damping.Z));
        anchor = lags ? anchor + Vector3.Transform(gap * share, heading) : target.Position;
        Transform.Position = anchor + Vector3.Transform(FollowOffset, heading);
    }
}
