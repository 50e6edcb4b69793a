namespace Content.Screens.Kit;

/// <summary>Keeps a decoration gently moving, on real time, about the pose in which it started.</summary>
public sealed class IdleMotion : Component
{
    private Vector3 restPosition;
    private Vector3 restScale;
    private float seconds;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>How far it drifts to either side.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    public float Period { get; init; } = 3;

    protected override void OnStart() => (restPosition, restScale) = (Transform.LocalPosition, Transform.LocalScale);

    protected override void OnUpdate()
    {
        seconds = (seconds + Time.UnscaledDelta) % Period;
        var wave = MathF.Sin(seconds / Period * MathF.Tau);
        if (Spin != 0)
            Transform.Rotate(new Vector3(0, 0, Spin * Time.UnscaledDelta));
        if (Sway != Vector2.Zero)
            Transform.LocalPosition = restPosition + new Vector3(Sway * wave, 0);
        if (Pulse != 0)
            Transform.LocalScale = restScale * (1 + Pulse * wave);
    }
}
