namespace Engine.Cameras;

/// <summary>Puts the camera on its object where the live virtual camera is, and blends when another becomes live.</summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? shown;
    private VirtualCamera? outgoing;
    private CameraShot from;
    private CameraShot shot;
    private float blendSeconds;
    private float blended;

    /// <summary>The priority of what must see the camera where this frame is drawn from: it goes after the brain.</summary>
    public const int AfterCamera = int.MaxValue;

    /// <summary>Last of all but what must see the camera, when whatever the cameras follow has moved.</summary>
    public override int Priority => AfterCamera - 1;

    /// <summary>How long a change of camera takes, unless the new camera has a time of its own.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>The camera that is shown or being blended to; none while the brain is off.</summary>
    public VirtualCamera? LiveCamera => Enabled ? VirtualCamera.Live : null;

    public bool IsBlending => blended < blendSeconds;

    protected internal override void OnLateUpdate()
    {
        if (LiveCamera is not { } live)
            return;

        if (live != shown)
            BeginBlend(live);

        shot = live.Advance();
        blended += Time.Delta;
        if (IsBlending)
        {
            from = outgoing.IsAlive() ? outgoing.Advance() : from;
            shot = CameraShot.Blend(from, shot, Maths.SmoothStep(0, blendSeconds, blended));
        }

        Transform.Position = shot.Position;
        Transform.Rotation = shot.Rotation;
        GetComponent<Camera>()?.FieldOfView = shot.FieldOfView;
    }

    private void BeginBlend(VirtualCamera live)
    {
        // A blend that is cut short hands over the picture as it stands, so that nothing jumps.
        outgoing = IsBlending ? null : shown;
        from = shot;
        blendSeconds = shown.IsAlive() ? live.BlendInSeconds ?? BlendSeconds : 0;
        blended = 0;
        shown = live;
    }
}
